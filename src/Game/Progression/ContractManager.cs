namespace Starbloom.Progression;

/// <summary>Which plant kinds the player owns, and the star grade at which each is planted.</summary>
public sealed class ContractManager : Singleton<ContractManager>, ISaveInterface
{
    /// <summary>The step from level L to the next costs L times this many tokens.</summary>
    public const int FirstContractNeedCount = 50;
    public const int MaxContractLv = 3;

    private const PlantType FirstPlant = PlantType.平方射手;
    private const string NoUnlockRecord = "未发现该植物解锁数据！";

    private static readonly HashSet<string> KindNames = [.. Enum.GetNames<PlantType>()];

    private readonly Dictionary<PlantType, PlantData> plantDataDic = [];
    private readonly KeptEntries<string, PlantData> unknownPlants = new();

    public bool isDisableContract { get; private set; }

    public static bool NeedsGoldTokens(PlantQualityType quality) => quality >= PlantQualityType.紫卡植物;

    public bool IsPlantUnlock(PlantType type) => RecordOf(type, NoUnlockRecord)?.isUnlock ?? false;

    public void UnlockPlantByType(PlantType type) => RecordOf(type, NoUnlockRecord)?.isUnlock = true;

    public int GetContractGradeByPlantType(PlantType type) =>
        RecordOf(type, "未找到该植物契约信息！是否尚未记录进配置中的植物列表？")?.contractLv ?? 1;

    public void ContractPlant(PlantType type) => RecordOf(type, $"未发现该植物契约数据！{type}")?.contractLv += 1;

    public void DisableContract(bool isDisabled) => isDisableContract = isDisabled;

    public Sprite GetTokenSpriteByPlantQuality(PlantQualityType quality) =>
        NeedsGoldTokens(quality) ? SpriteConf.Instance.goldContractSprite : SpriteConf.Instance.silverContractSprite;

    /// <summary>
    /// Entries of kinds that this build does not name are kept out of play and saved again as they were: filed under
    /// another kind they would take its place, and the next save would lose them.
    /// </summary>
    public void LoadData(GameData gameData)
    {
        plantDataDic.Refill(unknownPlants.Split(gameData.plantDataDic, IsKindName, "存档中有未知的植物种类{0}，已原样保留！")
            .Select(e => KeyValuePair.Create(e.Key.GetEnumByStr<PlantType>(), e.Value)));
        foreach (PlantItem item in PlantConf.Instance.allPlantItemList)
        {
            plantDataDic.TryAdd(item.plantType, new PlantData { isUnlock = item.plantType == FirstPlant });
        }

        // Only a damaged save owns no plant; with it, the card chooser could never be left.
        if (!PlantConf.Instance.allPlantItemList.Exists(item => IsPlantUnlock(item.plantType)))
        {
            UnlockPlantByType(FirstPlant);
        }

        isDisableContract = gameData.isDisableContract;
    }

    public void SaveData(GameData gameData)
    {
        gameData.plantDataDic.Refill(unknownPlants.Merge(plantDataDic.Select(e => KeyValuePair.Create(e.Key.ToString(), e.Value))));
        gameData.isDisableContract = isDisableContract;
    }

    /// <summary>Exactly a member's name: a number or a name in other letters would be filed under a kind it does not name.</summary>
    private static bool IsKindName(string key) => KindNames.Contains(key);

    private PlantData? RecordOf(PlantType type, string errorWhenMissing)
    {
        if (!plantDataDic.TryGetValue(type, out PlantData? record))
        {
            Log.Error(errorWhenMissing);
        }

        return record;
    }
}
