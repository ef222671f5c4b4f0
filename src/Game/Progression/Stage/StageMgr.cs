/*
 * Keeps one progress number per playable branch and copies them to and from the save. StageData
 * reads them through ProgressOf to tell whether a stage is passed, and raises them through
 * RaiseProgress after a win. It also finds the stage after the current one and the picture for a
 * stage or its reward.
 */
using System.Diagnostics.CodeAnalysis;

namespace Starbloom.Stage;

/// <summary>The player's progress: in each branch, the level to play next.</summary>
public sealed class StageMgr : Singleton<StageMgr>, ISaveInterface
{
    /// <summary>
    /// Starting at 1 means that level 1 is open and no level is passed yet.
    /// </summary>
    public int adventureProgress = 1;
    public int challengeProgress = 1;
    public int miniGamesProgress = 1;
    public int branchModProgress = 1;

    /// <summary>0 for a branch that keeps no progress.</summary>
    public int ProgressOf(StageBranchType branch) => branch switch
    {
        StageBranchType.冒险模式 => adventureProgress,
        StageBranchType.挑战模式 => challengeProgress,
        StageBranchType.迷你游戏 => miniGamesProgress,
        StageBranchType.末世笔记 => branchModProgress,
        _ => 0,
    };

    /// <summary>Opens the branch up to that level; progress never goes down.</summary>
    public void RaiseProgress(StageBranchType branch, int level)
    {
        // Keeps the higher value: with progress 8, winning level 3 asks for 4 and leaves 8.
        level = Math.Max(level, ProgressOf(branch));
        // The custom branch has no case, so a call for it does nothing.
        switch (branch)
        {
            case StageBranchType.冒险模式:
                adventureProgress = level;
                break;
            case StageBranchType.挑战模式:
                challengeProgress = level;
                break;
            case StageBranchType.迷你游戏:
                miniGamesProgress = level;
                break;
            case StageBranchType.末世笔记:
                branchModProgress = level;
                break;
        }
    }

    /// <summary>Finds the stage that follows the current one in its branch, whatever the progress.</summary>
    public bool TryEnterNextStage([NotNullWhen(true)] out StageData? next)
    {
        StageData current = GameManager.Ins.curStageData;
        // Find returns the first match, which is the nearest stage only because the list ascends.
        // Gaps do no harm: after 1003 comes 1005 if there is no 1004. The last stage and the
        // custom branch give null. The current stage is not changed here.
        next = StageConf.Ins.StagesOf(current.GetStageType())?.Find(stage => stage.stageIndex > current.stageIndex);
        return next != null;
    }

    public Sprite? GetStageSprite(string type, string val)
    {
        switch (type)
        {
            case StageData.PlantReward:
                return PlantManager.GetPlantItemByType(val.GetEnumByStr<PlantType>())?.icon;
            case StageData.PropReward:
                // Here val is a position in the prop list; text that is no number, or one out of
                // range, throws.
                return Prop.PropConf.Ins.allPropDataList[int.Parse(val)].propSprite;
            case StageData.NoteReward:
                return SpriteConf.Instance.challengeNoteSprite;
            case "Custom":
                // Only the part of the sprite's name after its last slash or hash is compared, so
                // "a/b#c" is found by "c".
                return StageConf.Ins.stageSpriteList.Find(sprite => sprite.Name.Split('/', '#')[^1] == val);
            default:
                Log.Error("未发现该类型" + type);
                return null;
        }
    }

    public void LoadData(GameData gameData)
    {
        adventureProgress = gameData.adventureProgress;
        challengeProgress = gameData.challengeProgress;
        miniGamesProgress = gameData.miniGamesProgress;
        branchModProgress = gameData.branchModProgress;
    }

    public void SaveData(GameData gameData)
    {
        gameData.adventureProgress = adventureProgress;
        gameData.challengeProgress = challengeProgress;
        gameData.miniGamesProgress = miniGamesProgress;
        gameData.branchModProgress = branchModProgress;
    }
}
