/*
 * Carries the progress, currency, settings and per-item states that outlive a run. The field
 * initializers are the state of a new game, since SaveManager starts one with a plain new
 * GameData. After loading, SaveManager calls Repair before it hands the record to the managers, so
 * their LoadData can count on the ranges and non-null dictionaries set there.
 */
namespace Starbloom.Data;

/// <summary>The save record. The names and the order of its fields are the file format.</summary>
public sealed class GameData
{
    public const int MaxDifficulty = 5;

    private const float DefaultVolume = 1;
    private const float QuietestVolume = -80;
    private const float LoudestVolume = 20;

    public int adventureProgress = 1;
    public int challengeProgress = 1;
    public int miniGamesProgress = 1;
    public int branchModProgress = 1;
    public int starCoinPoint;
    public int silverContract;
    public int goldContract;
    public int equipSpPropIndex = 2;
    public float bgmVolume = DefaultVolume;
    public float sfxVolume = DefaultVolume;
    public bool isFullScreen;
    public bool isFlyTxt = true;
    public bool isShowHealth;
    public int drawCount;
    public bool isDisableContract;
    public string versionTxt = "";
    public int difficultyGrade = 1;
    public SerializableDictionary<string, PlantData> plantDataDic = [];
    public SerializableDictionary<int, EquipState> skinStateDic = [];
    public SerializableDictionary<int, bool> mailDataDic = [];
    public SerializableDictionary<int, Inventory.ItemSaveData> inventoryDataDic = [];
    public SerializableDictionary<int, bool> propUnlockDataDic = [];

    /// <summary>Replaces what a damaged or edited file may hold and the game cannot use; everything else stays.</summary>
    public void Repair()
    {
        // Progress has a lower bound only: 0 or -3 becomes 1, while a high number stays.
        adventureProgress = Math.Max(1, adventureProgress);
        challengeProgress = Math.Max(1, challengeProgress);
        miniGamesProgress = Math.Max(1, miniGamesProgress);
        branchModProgress = Math.Max(1, branchModProgress);
        bgmVolume = RepairVolume(bgmVolume);
        sfxVolume = RepairVolume(sfxVolume);
        drawCount = Math.Max(0, drawCount);
        difficultyGrade = Math.Clamp(difficultyGrade, 1, MaxDifficulty);
        // A file can hold an explicit null in place of an initializer's value, so these are filled
        // again; the loop below needs plantDataDic to exist.
        versionTxt ??= "";
        plantDataDic ??= [];
        skinStateDic ??= [];
        mailDataDic ??= [];
        inventoryDataDic ??= [];
        propUnlockDataDic ??= [];
        foreach (PlantData plant in plantDataDic.Values)
        {
            plant.contractLv = Math.Clamp(plant.contractLv, 1, ContractManager.MaxContractLv);
        }
    }

    /// <summary>
    /// Too quiet is raised to the limit, but too loud falls back to the default rather than to the
    /// loudest: -100 gives -80 and 25 gives 1. NaN fails the comparison and so gives 1 as well.
    /// </summary>
    private static float RepairVolume(float decibels) =>
        decibels <= LoudestVolume ? Math.Max(decibels, QuietestVolume) : DefaultVolume;
}
