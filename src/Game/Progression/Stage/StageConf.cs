/*
 * Holds the stage lists of the branches and the note and stage pictures, shared through Ins.
 * StageMgr takes a branch's list from StagesOf and picks the first higher stage number in it, so a
 * list out of order would make the player skip stages.
 */
namespace Starbloom.Stage;

/// <summary>The stages of the four playable branches, each list by ascending level.</summary>
public sealed class StageConf : ConfAsset<StageConf>
{
    public const string ResourceName = "Stage/StageConf";

    /// <summary>
    /// A note stage's stageRewardVal is a position in this list.
    /// </summary>
    public List<Sprite> noteSpriteList = [];
    public List<Sprite> stageSpriteList = [];
    public List<StageData> adventureStageDataList = [];
    public List<StageData> challengeStageDataList = [];
    public List<StageData> miniGamesStageDataList = [];
    public List<StageData> branchModStageDataList = [];

    public static StageConf Ins => Load(ResourceName, "获取关卡配置出错！");

    /// <summary>
    /// Joined anew at each read, in branch order.
    /// </summary>
    public IEnumerable<StageData> AllStages =>
        [.. adventureStageDataList, .. challengeStageDataList, .. miniGamesStageDataList, .. branchModStageDataList];

    /// <summary>Null for the custom branch, which has no list.</summary>
    public List<StageData>? StagesOf(StageBranchType branch) => branch switch
    {
        StageBranchType.冒险模式 => adventureStageDataList,
        StageBranchType.挑战模式 => challengeStageDataList,
        StageBranchType.迷你游戏 => miniGamesStageDataList,
        StageBranchType.末世笔记 => branchModStageDataList,
        _ => null,
    };
}
