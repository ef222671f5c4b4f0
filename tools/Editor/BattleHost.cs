using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Enemies;
using Starbloom.Plants;
using Starbloom.Stage;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>The headless game, started, with a short way into any battle. The editor's commands and the tests share it.</summary>
public class BattleHost : HeadlessHost
{
    private const float LongestPreparation = 20;

    public BattleHost(ContentStore content, int seed = 1)
        : base(content, seed) => App.Start();

    /// <summary>A stage that starts by itself, as its one card is given, and brings one basic zombie.</summary>
    public static StageData PlainStage(MapType map) => new()
    {
        stageMode = StageModeType.锁所有卡,
        mapType = map,
        defaultStarPoint = 0,
        plantTypeList = [PlantType.平方射手],
        enemyTypeList = [EnemyType.普通僵尸],
        enemyWeightList = [1],
    };

    /// <summary>No stage of this run opens with a dialog, which would wait for clicks.</summary>
    public static void ForgetDialogs() => Dialog.DialogConf.Ins.chapterList.Clear();

    /// <summary>Loads the stage as a stage slot does; its preparation is still to come.</summary>
    public void Enter(StageData stage)
    {
        GameManager.Ins.curStageData = stage;
        LoadSceneManager.Ins.LoadScene(SceneNames.Battle);
        Frame();
    }

    /// <summary>Enters a stage that needs no choice of cards and runs it until play begins, with no starlight falling.</summary>
    public void Begin(StageData stage, bool withWaves = false)
    {
        ForgetDialogs();
        Enter(stage);
        if (!RunUntil(() => GameEntry.Instance.isInGame, LongestPreparation))
        {
            throw new InvalidOperationException($"The battle did not begin.\n{string.Join('\n', Errors)}");
        }

        SunManager.Instance.StopProduce();
        if (!withWaves)
        {
            EnemyManager.Instance.InitMonoMgr();
        }
    }

    /// <summary>Every active component of that class: bullets, effects, pickups, controls.</summary>
    public T[] All<T>()
        where T : class => App.Scene.Root.GetAllInChildren<T>();
}
