/*
 * Holds the PlantItem record of each plant kind and skin, and sorts the kinds by card quality.
 * Named fields serve code that wants one plant, while allPlantItemList is the source for the
 * quality lists and the dictionary by PlantType. Skins are kept in a list and dictionary of their
 * own. The five quality lists are empty until LoadPlantItemWithCSV runs, and it has to run again
 * after a change to the main list or to a record's quality.
 */
namespace Starbloom.Data;

/// <summary>The record of every plant kind and skin.</summary>
public sealed class PlantConf : ConfAsset<PlantConf>
{
    // Basic plants
    public PlantItem peaShooter = null!;
    public PlantItem sunflower = null!;
    public PlantItem geminiCherry = null!;
    public PlantItem cancerNut = null!;
    public PlantItem dracoMine = null!;
    public PlantItem snowCassiopeia = null!;
    public PlantItem leoFlower = null!;
    public PlantItem twinCepheus = null!;
    public PlantItem ursaMinorShroom = null!;
    public PlantItem bootesShroom = null!;
    public PlantItem ursaMajorShroom = null!;
    public PlantItem longSnakeShroom = null!;
    public PlantItem virgoShroom = null!;
    public PlantItem lepusShroom = null!;
    public PlantItem herculesIceShroom = null!;
    public PlantItem corvusShroom = null!;
    public PlantItem piscesLilyPad = null!;
    public PlantItem magicScorpio = null!;
    public PlantItem libraWood = null!;
    public PlantItem ariesCarambola = null!;
    public PlantItem taurusSquash = null!;
    public PlantItem capricornCactus = null!;
    public PlantItem canesVenaticiKelp = null!;
    public PlantItem fornaxChili = null!;
    public PlantItem canisMinorSpikeweed = null!;
    public PlantItem scutumTallNut = null!;
    public PlantItem coronaBorealisCoffeeBean = null!;
    public PlantItem splitSerpens = null!;
    public PlantItem dolphinShroom = null!;
    public PlantItem araePlantern = null!;
    public PlantItem sagittaArcher = null!;
    public PlantItem antliaBlover = null!;
    public PlantItem southernCrossScarecrow = null!;
    public PlantItem circinusShroom = null!;
    public PlantItem ophiuchusCabbage = null!;
    public PlantItem coronaAustralisStarPot = null!;
    public PlantItem horologiumKernet = null!;
    public PlantItem pyxisGarlic = null!;
    public PlantItem craterisPumpkin = null!;
    public PlantItem comaBerenicesUmbrellaLeaf = null!;
    public PlantItem columbaMarigold = null!;
    public PlantItem aquilaWatermelon = null!;
    public PlantItem equuleusNorthMelon = null!;
    public PlantItem lacertaThrowShroom = null!;

    // Special plants
    public PlantItem starsImitator = null!;
    /// <summary>
    /// A separate record from starsImitator, so a check for one imitator does not match the other.
    /// </summary>
    public PlantItem zombieImitator = null!;
    public PlantItem randomBox = null!;
    public PlantItem randomStarBox = null!;
    public PlantItem perishPeaShooter = null!;
    public PlantItem perishSunflower = null!;
    public PlantItem perishCherryBomb = null!;
    public PlantItem perishCancerNut = null!;
    public PlantItem cancerNutBowling = null!;
    public PlantItem geminiNutBowling = null!;
    public PlantItem sagittariusNutBowling = null!;
    public PlantItem aquariusNutBowling = null!;
    public PlantItem virgoNutBowling = null!;
    public PlantItem scorpioNutBowling = null!;
    /// <summary>
    /// The four suffixed cabbages are full records beside ophiuchusCabbage, so a change to the base
    /// record does not carry over to them.
    /// </summary>
    public PlantItem ophiuchusCabbage_attack = null!;
    public PlantItem ophiuchusCabbage_defense = null!;
    public PlantItem ophiuchusCabbage_produce = null!;
    public PlantItem ophiuchusCabbage_healing = null!;
    public PlantItem specialPlant = null!;

    // Star-cluster plants
    public PlantItem eatManTree = null!;
    public PlantItem bananaWrist = null!;
    public PlantItem darkStarPear_Snow = null!;
    public PlantItem willfulRice = null!;
    public PlantItem spaceAvocado = null!;
    public PlantItem greenWaterFlower = null!;

    // Rare plants
    public PlantItem geminiAquariusSunflower = null!;
    public PlantItem libraFireShooter = null!;
    public PlantItem leoCancerNut = null!;

    // Legendary plants
    public PlantItem marksman = null!;
    public PlantItem moonAquarius = null!;
    public PlantItem warshipPisces = null!;
    public PlantItem fireGodLibra = null!;
    public PlantItem raidenThornScorpio = null!;
    public PlantItem brightAries = null!;
    public PlantItem battleAxeTaurus = null!;

    // Skins
    public PlantItem peaShooter_ThroughGalaxy = null!;
    /// <summary>
    /// Skins are PlantItem records like the plants themselves, which lets the same code handle
    /// both; the base plant keeps its own record.
    /// </summary>
    public PlantItem cancerNut_LongBlade = null!;

    // Every kind, in the order of the windows and the contracts, and every skin
    public List<PlantItem> allPlantItemList = [];
    /// <summary>
    /// Skins listed only here appear in none of the quality lists, since those are built from
    /// allPlantItemList alone.
    /// </summary>
    public List<PlantItem> allPlantSkinItemList = [];

    public static PlantConf Instance => Load("植物配置", "加载植物配置出错！");

    /// <summary>
    /// The setter is private, so outside code cannot replace the list, but it can still change the
    /// contents.
    /// </summary>
    public List<PlantItem> whitePlantItemList { get; private set; } = [];

    public List<PlantItem> greenPlantItemList { get; private set; } = [];

    public List<PlantItem> bluePlantItemList { get; private set; } = [];

    public List<PlantItem> purplePlantItemList { get; private set; } = [];

    public List<PlantItem> goldPlantItemList { get; private set; } = [];

    /// <summary>Rebuilds the five lists by quality.</summary>
    public void LoadPlantItemWithCSV()
    {
        // Reads no file itself: it uses the qualityType that the records hold at this moment, so
        // any values from elsewhere must be in place first. Each call assigns new lists, so
        // repeated calls add no duplicates, but a caller that kept an old list goes on seeing the
        // old contents.
        whitePlantItemList = OfQuality(PlantQualityType.白卡植物);
        greenPlantItemList = OfQuality(PlantQualityType.绿卡植物);
        bluePlantItemList = OfQuality(PlantQualityType.蓝卡植物);
        purplePlantItemList = OfQuality(PlantQualityType.紫卡植物);
        // A record whose quality is none of these five lands in no list, though the dictionary
        // still covers it.
        goldPlantItemList = OfQuality(PlantQualityType.金卡植物);
    }

    /// <summary>
    /// The key is the plantType in the record, not the field name. The result is not stored here,
    /// so hold on to it when doing many lookups.
    /// </summary>
    public Dictionary<PlantType, PlantItem> GetAllPlantItemDic() => allPlantItemList.IndexedBy(item => item.plantType);

    /// <summary>
    /// Kept apart from the plant dictionary, so a lookup for a skin has to come here.
    /// </summary>
    public Dictionary<PlantType, PlantItem> GetAllPlantSkinItemDic() => allPlantSkinItemList.IndexedBy(item => item.plantType);

    /// <summary>
    /// FindAll returns a new list in source order, so each quality list keeps the order of
    /// allPlantItemList. With qualities white, blue, white, the white list holds the first and
    /// third records. No match gives an empty list, not null.
    /// </summary>
    private List<PlantItem> OfQuality(PlantQualityType quality) => allPlantItemList.FindAll(item => item.qualityType == quality);
}
