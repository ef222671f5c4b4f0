/*
 * Owns the phase and stage data of the running battle. OnCreate reads the stage, instantiates its
 * map and fills the enemy arrangement; Started then sets up the managers, loads the special rule
 * and opens the dialog or goes straight to the preparation. Step drives the enemy, hand and sun
 * managers. GameEndFail and GameEndSuccess both go through Settle, where the first call decides
 * and later ones change nothing.
 */
using Starbloom.Stage;

namespace Starbloom.Battle;

/// <summary>Drives a battle: places the map, sets up and steps the managers, and settles it once, as won or lost.</summary>
public sealed partial class GameEntry : SingletonMono<GameEntry>
{
    [Bind] private SpecialRuleConf specialRuleConf = null!;

    public GameState gameState { get; private set; }

    public StageData curStageData { get; private set; } = null!;

    public bool canFallStarlight { get; set; }

    public bool isDay { get; set; }

    public bool isGameSettlement { get; private set; }

    public bool isHaveDialog { get; private set; }

    /// <summary>
    /// Keeps its value when settlement sets specialRule to null, so test specialRule itself before
    /// using the rule.
    /// </summary>
    public bool isSpecialRule { get; private set; }

    public StageSpecialRule? specialRule { get; private set; }

    public bool isInPreview => gameState == GameState.预览阶段;

    public bool isInReady => gameState == GameState.准备阶段;

    public bool isInGame => gameState == GameState.进行阶段;

    public bool isInSettlement => gameState == GameState.结算阶段;

    public override void InitMonoMgr()
    {
        // Set first, so a manager that asks for the phase during its setup finds the preview.
        gameState = GameState.预览阶段;
        TimeManager.Ins.InitMgr();
        ToolManager.Ins.InitMgr();
        EnemyManager.Instance.InitMonoMgr();
        CellManager.Instance.InitMonoMgr();
        SunManager.Instance.InitMonoMgr();
        UIManager.Instance.InitMonoMgr();
        MapManager.Instance.InitMonoMgr();
        HandManager.Instance.InitMonoMgr();
        CardUIManager.Instance.InitMonoMgr();
    }

    public void LoadSpecialRule(StageData stage)
    {
        // Returns a rule still held from an earlier call to the pool, with its data reset first so
        // that the next Acquire does not hand out old stage data.
        if (specialRule is Ruler_WatchStar held)
        {
            held.ResetSpecialRuleData();
            ObjPools.Release(held);
        }

        isSpecialRule = stage.specialRule == StageSpecialRuleType.看星星关;
        specialRule = isSpecialRule ? ObjPools.Acquire<Ruler_WatchStar>() : null;
        // Skipped for ordinary stages, where the rule is null and no special data is looked up.
        specialRule?.SetSpecialRuleData(specialRuleConf.GetSpecialStageDataByStageIndex(stage.stageIndex));
    }

    public void GameEndFail()
    {
        // Time stops and the window opens only if this call settled the battle; a loss reported
        // after a win does nothing.
        if (Settle())
        {
            TimeManager.Ins.SetTimeZero();
            UIManager.Instance.failWindow.OpenWindw();
        }
    }

    /// <summary>
    /// Opens no window and leaves time running: Reward, which calls this, still has its flight to
    /// the centre to play.
    /// </summary>
    public void GameEndSuccess() => Settle();

    protected override void OnCreate()
    {
        // Comes before the map is instantiated, so that it cannot empty pools the new map has
        // begun to use.
        PoolManager.Ins.Clear();
        LoadStageInfo();
    }

    protected override void Started()
    {
        InitMonoMgr();
        // This and LoadDialog read curStageData, which OnCreate has to have filled.
        LoadSpecialRule(curStageData);
        LoadDialog();
        AudioManager.Ins.PlayChooseCardBgm();
        // With a dialog, its closing callback calls GamePrepare; calling it here too would start a
        // second camera pan.
        if (!isHaveDialog)
        {
            GamePrepare(isFinishDialog: false);
        }
    }

    protected override void Step()
    {
        // Runs in every phase, preview and settlement included, so logic meant only for play has
        // to check the phase itself.
        EnemyManager.Instance.LogicUpdate();
        HandManager.Instance.LogicUpdate();
        SunManager.Instance.LogicUpdate();
    }

    /// <summary>
    /// Covers a battle left before it was settled. After settlement specialRule is already null and
    /// this does nothing.
    /// </summary>
    protected override void Destroyed() => UnRegisterSpecialRule();

    private static Template? MapTemplate(MapType type) => type switch
    {
        MapType.五路黑夜 => GameConf.Instance.nightMap,
        MapType.五路深夜 => GameConf.Instance.lateNightMap,
        MapType.五路白昼 => GameConf.Instance.dayMap,
        MapType.六路泳池 => GameConf.Instance.swimPoolMap,
        MapType.六路迷雾 => GameConf.Instance.mistMap,
        MapType.五路屋顶 => GameConf.Instance.roofMap,
        MapType.五路月夜 => GameConf.Instance.moonNightMap,
        _ => null,
    };

    private void LoadStageInfo()
    {
        curStageData = GameManager.Ins.curStageData;
        // A map type without a template gives null, and no map is placed.
        MapTemplate(curStageData.mapType)?.Instantiate();

        StageEnemyArrange arrange = EnemyManager.Instance.arrange;
        // AddRange appends, so without this the enemies of the previous stage would stay in the
        // list. Copying the entries also keeps the stage's own lists unchanged.
        arrange.Clear();
        arrange.enemyTypeList.AddRange(curStageData.enemyTypeList);
        arrange.weightList.AddRange(curStageData.enemyWeightList);
    }

    /// <summary>False if the battle was settled already.</summary>
    private bool Settle()
    {
        if (isGameSettlement)
        {
            return false;
        }

        isGameSettlement = true;
        gameState = GameState.结算阶段;
        UnRegisterSpecialRule();
        return true;
    }

    private void UnRegisterSpecialRule()
    {
        // Safe to repeat: the field is cleared below, so the rule is unregistered once even though
        // both Settle and Destroyed call this.
        specialRule?.UnRegisterSpecialRule();
        specialRule = null;
    }
}
