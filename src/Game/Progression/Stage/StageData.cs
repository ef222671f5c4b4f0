/*
 * Describes one stage and settles a win on it. The branch and level are both worked out from
 * stageIndex, and with the progress in StageMgr they decide whether a win is a first clear or a
 * replay. UnlockStageReward grants a plant, prop or bag item through its manager, hands the record
 * back for display, then raises the progress and asks for a save. GetRewardSprite makes the same
 * choice without granting anything.
 */
using Starbloom.Inventory;
using Starbloom.Prop;

namespace Starbloom.Stage;

/// <summary>One stage: how its battle is set up and what winning it gives.</summary>
public sealed class StageData
{
    public const int LevelsPerBranch = 1000;
    public const string PlantReward = "Plant";
    public const string PropReward = "Prop";
    public const string NoteReward = "Note";

    /// <summary>Four digits: the branch from 1, then the level.</summary>
    public int stageIndex = 1001;
    public string stageName = "";
    public StageModeType stageMode;
    public StageSpecialRuleType specialRule;
    public int defaultStarPoint = 200;
    public MapType mapType;
    public Sprite? stageIcon;
    public string stageRewardType = "";

    /// <summary>A plant kind's name, a prop's number or the position of a note's picture.</summary>
    public string stageRewardVal = "";
    public List<EnemyType> enemyTypeList = [];

    /// <summary>One spawn budget per wave.</summary>
    public List<int> enemyWeightList = [];
    public List<PlantType> plantTypeList = [];

    public bool mIsEnemyWaveProgress => specialRule == StageSpecialRuleType.None;

    /// <summary>
    /// Progress is the next level to play, so stage 1003 counts as passed once adventure progress
    /// is 4. Custom stages have no progress and count as passed at once.
    /// </summary>
    public bool HasPassed => GetStageType() == StageBranchType.自定义模式 || GetLevelIndex() < StageMgr.Ins.ProgressOf(GetStageType());

    private PlantItem? RewardPlant => PlantManager.GetPlantItemByType(GetEnumRewardVal<PlantType>());

    private PropData RewardProp => PropConf.Ins.allPropDataList[GetIntRewardVal()];

    public StageBranchType GetStageType()
    {
        int digit = stageIndex / LevelsPerBranch;
        // Stage 2013 gives digit 2, so value 1, which is 挑战模式; its level is 13.
        var branch = (StageBranchType)(digit - 1);
        if (branch is >= StageBranchType.冒险模式 and <= StageBranchType.自定义模式)
        {
            return branch;
        }

        // A number outside the five branches is logged and then treated as an adventure stage.
        Log.Error($"不存在首位为{digit}的模式编号或编号不为4位数！");
        return StageBranchType.冒险模式;
    }

    public int GetLevelIndex() => stageIndex % LevelsPerBranch;

    /// <summary>
    /// Throws if the text is not a whole number, so call it only for prop and note rewards.
    /// </summary>
    public int GetIntRewardVal() => int.Parse(stageRewardVal);

    public T GetEnumRewardVal<T>()
        where T : struct, Enum => stageRewardVal.GetEnumByStr<T>();

    /// <summary>Settles a win.</summary>
    /// <param name="settlement">The record of the plant, prop or bag item won, a note's picture, or null.</param>
    public void UnlockStageReward(out object? settlement)
    {
        StageBranchType branch = GetStageType();
        // HasPassed has to be read before the progress is raised below; afterwards a first clear
        // would look like a replay and give the replay item.
        settlement = branch switch
        {
            StageBranchType.冒险模式 => HasPassed ? GrantItem(InventoryMgr.AdventureReplayItem) : GrantFirstClear(),
            StageBranchType.自定义模式 => GrantItem(InventoryMgr.CustomStageItem),
            _ => GrantItem(InventoryMgr.SideStageItem),
        };
        // Winning level 3 opens level 4. Replaying an old level changes nothing, and the custom
        // branch has no progress to raise.
        StageMgr.Ins.RaiseProgress(branch, GetLevelIndex() + 1);
        SaveManager.Ins.SaveSoon();
    }

    /// <summary>The picture of the pickup that ends the battle.</summary>
    public Sprite? GetRewardSprite() => (GetStageType(), stageRewardType) switch
    {
        (StageBranchType.挑战模式 or StageBranchType.迷你游戏 or StageBranchType.末世笔记, _) => ItemSprite(InventoryMgr.SideStageItem),
        (StageBranchType.冒险模式, _) when HasPassed => ItemSprite(InventoryMgr.AdventureReplayItem),
        (_, PlantReward) => RewardPlant?.cardSprite,
        (_, PropReward) => RewardProp.propSprite,
        (_, NoteReward) => SpriteConf.Instance.challengeNoteSprite,
        _ => null,
    };

    private static Sprite? ItemSprite(int itemIndex) => InventoryMgr.Ins.GetInventoryDataByIndex(itemIndex)?.itemSprite;

    /// <summary>
    /// Adds by item number but reads the record by position, so the two must agree in the item
    /// list.
    /// </summary>
    private static ItemData GrantItem(int itemIndex)
    {
        InventoryMgr.Ins.TryAddInventory(itemIndex, 1);
        return InventoryConf.Ins.itemDataList[itemIndex];
    }

    private object? GrantFirstClear()
    {
        switch (stageRewardType)
        {
            case PlantReward:
                ContractManager.Ins.UnlockPlantByType(GetEnumRewardVal<PlantType>());
                return RewardPlant;
            case PropReward:
                PropMgr.Ins.UnlockProp(GetIntRewardVal());
                return RewardProp;
            case NoteReward:
                // A note is only shown: nothing is stored for it apart from the stage progress.
                return StageConf.Ins.noteSpriteList[GetIntRewardVal()];
            default:
                // An unknown or empty reward type grants nothing, yet the win still counts as
                // progress.
                return null;
        }
    }
}
