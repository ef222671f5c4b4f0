/*
 * Finds the configuration record of a plant kind. GetPlantItemByType hands the kind to RecordOf,
 * whose switch names one field of PlantConf per kind and asks the skin manager for the two kinds
 * that can wear a skin. GetSkinWrapperPlantList does the same for each entry of the configured
 * list, in its order, and keeps the plain entry where the switch has no answer. Nothing is cached,
 * so a skin put on or taken off shows at the next call, while a list fetched earlier keeps the
 * records it was built with.
 */
namespace Starbloom.Battle;

public sealed partial class PlantManager
{
    /// <summary>
    /// Index under which the skin manager keeps the state of the skin for 平方射手. It has to match the
    /// manager's own numbering, or the wrong skin decides the record.
    /// </summary>
    private const int ShooterSkin = 0;
    /// <summary>
    /// The same for 巨蟹坚果.
    /// </summary>
    private const int NutSkin = 1;

    /// <summary>The kind's record, or that of the skin it wears.</summary>
    public static PlantItem? GetPlantItemByType(PlantType type) => RecordOf(type, PlantConf.Instance);

    /// <summary>The records of all kinds, with worn skins in place of the plain ones.</summary>
    public static List<PlantItem> GetSkinWrapperPlantList() =>
        PlantConf.Instance.allPlantItemList.ConvertAll(item => GetPlantItemByType(item.plantType) ?? item);

    /// <summary>
    /// Only the worn state counts; in any other state the kind keeps its plain record.
    /// </summary>
    private static bool IsWorn(int skin) => Skin.SkinManager.Ins.StateOf(skin) == EquipState.已穿戴;

    /// <summary>
    /// A new kind needs an arm here. Without one the result is null and no error is raised:
    /// GamePrepare then silently leaves the card out of the locked ones, while
    /// GetSkinWrapperPlantList falls back to the plain entry, so the gap may show in one place
    /// only. Skins apply to the exact kind: with the nut skin worn, 巨蟹坚果 gives cancerNut_LongBlade,
    /// but 湮灭巨蟹坚果 and 巨蟹坚果保龄球 keep records of their own. A further skin needs its own index above
    /// and a conditional arm like the two here.
    /// </summary>
    private static PlantItem? RecordOf(PlantType type, PlantConf conf) => type switch
    {
        PlantType.平方射手 => IsWorn(ShooterSkin) ? conf.peaShooter_ThroughGalaxy : conf.peaShooter,
        PlantType.水瓶葵 => conf.sunflower,
        PlantType.双子樱桃 => conf.geminiCherry,
        PlantType.巨蟹坚果 => IsWorn(NutSkin) ? conf.cancerNut_LongBlade : conf.cancerNut,
        PlantType.天龙地雷 => conf.dracoMine,
        PlantType.寒冰仙后 => conf.snowCassiopeia,
        PlantType.狮子花 => conf.leoFlower,
        PlantType.双发仙王 => conf.twinCepheus,
        PlantType.小熊菇 => conf.ursaMinorShroom,
        PlantType.牧夫菇 => conf.bootesShroom,
        PlantType.大熊菇 => conf.ursaMajorShroom,
        PlantType.长蛇菇 => conf.longSnakeShroom,
        PlantType.处女菇 => conf.virgoShroom,
        PlantType.天兔菇 => conf.lepusShroom,
        PlantType.武仙冰菇 => conf.herculesIceShroom,
        PlantType.乌鸦菇 => conf.corvusShroom,
        PlantType.双鱼莲叶 => conf.piscesLilyPad,
        PlantType.金牛窝瓜 => conf.taurusSquash,
        PlantType.魔法天蝎 => conf.magicScorpio,
        PlantType.猎犬水草 => conf.canesVenaticiKelp,
        PlantType.天炉辣椒 => conf.fornaxChili,
        PlantType.小犬地刺 => conf.canisMinorSpikeweed,
        PlantType.天秤树桩 => conf.libraWood,
        PlantType.盾牌高坚 => conf.scutumTallNut,
        PlantType.海豚菇 => conf.dolphinShroom,
        PlantType.天坛路灯 => conf.araePlantern,
        PlantType.摩羯仙人 => conf.capricornCactus,
        PlantType.唧筒三叶 => conf.antliaBlover,
        PlantType.双向巨蛇 => conf.splitSerpens,
        PlantType.白羊桃 => conf.ariesCarambola,
        PlantType.巨爵南瓜 => conf.craterisPumpkin,
        PlantType.圆规菇 => conf.circinusShroom,
        PlantType.蛇夫卷心菜 => conf.ophiuchusCabbage,
        PlantType.南冕星盆 => conf.coronaAustralisStarPot,
        PlantType.时钟玉米 => conf.horologiumKernet,
        PlantType.北冕咖啡 => conf.coronaBorealisCoffeeBean,
        PlantType.罗盘大蒜 => conf.pyxisGarlic,
        PlantType.后发萝卜伞 => conf.comaBerenicesUmbrellaLeaf,
        PlantType.天鸽金盏 => conf.columbaMarigold,
        PlantType.天鹰西瓜 => conf.aquilaWatermelon,
        PlantType.蝎虎投菇 => conf.lacertaThrowShroom,
        PlantType.星辰模仿者 => conf.starsImitator,
        PlantType.僵尸模仿者 => conf.zombieImitator,
        PlantType.随机盒子 => conf.randomBox,
        PlantType.随星盒子 => conf.randomStarBox,
        PlantType.湮灭平方射手 => conf.perishPeaShooter,
        PlantType.湮灭水瓶葵 => conf.perishSunflower,
        PlantType.湮灭双子樱桃 => conf.perishCherryBomb,
        PlantType.湮灭巨蟹坚果 => conf.perishCancerNut,
        PlantType.食人树 => conf.eatManTree,
        PlantType.社蕉的手腕 => conf.bananaWrist,
        PlantType.暗黑星梨雪 => conf.darkStarPear_Snow,
        PlantType.任性的米米 => conf.willfulRice,
        PlantType.空间鳄梨 => conf.spaceAvocado,
        PlantType.神射手 => conf.marksman,
        PlantType.月灵水瓶 => conf.moonAquarius,
        PlantType.舰莲双鱼 => conf.warshipPisces,
        PlantType.炎帝天秤 => conf.fireGodLibra,
        PlantType.雷棘天蝎 => conf.raidenThornScorpio,
        PlantType.璀璨白羊 => conf.brightAries,
        PlantType.战斧金牛 => conf.battleAxeTaurus,
        PlantType.双子水瓶葵 => conf.geminiAquariusSunflower,
        PlantType.天秤炎射手 => conf.libraFireShooter,
        PlantType.狮子蟹坚果 => conf.leoCancerNut,
        PlantType.绿宝石水花 => conf.greenWaterFlower,
        PlantType.巨蟹坚果保龄球 => conf.cancerNutBowling,
        PlantType.双子坚果保龄球 => conf.geminiNutBowling,
        PlantType.射手坚果保龄球 => conf.sagittariusNutBowling,
        PlantType.水瓶坚果保龄球 => conf.aquariusNutBowling,
        PlantType.处女坚果保龄球 => conf.virgoNutBowling,
        PlantType.天蝎坚果保龄球 => conf.scorpioNutBowling,
        PlantType.天箭弓手 => conf.sagittaArcher,
        PlantType.南十字稻草 => conf.southernCrossScarecrow,
        PlantType.小马北瓜 => conf.equuleusNorthMelon,
        PlantType.蛇夫卷心菜_攻城型 => conf.ophiuchusCabbage_attack,
        PlantType.蛇夫卷心菜_防守型 => conf.ophiuchusCabbage_defense,
        PlantType.蛇夫卷心菜_生产型 => conf.ophiuchusCabbage_produce,
        PlantType.蛇夫卷心菜_疗愈型 => conf.ophiuchusCabbage_healing,
        PlantType.彩蛋植物 => conf.specialPlant,
        _ => null,
    };
}
