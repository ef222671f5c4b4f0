using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Enemies;
using Starbloom.Plants;
using Starbloom.Stage;

namespace Starbloom.Editor.Soaking;

/// <summary>Deals stages that bring every map, card mode and kind in turn, with one of the game's own now and then.</summary>
internal sealed class RandomStages(Rng dice)
{
    private readonly Deck<MapType> maps = new(dice, Enum.GetValues<MapType>().Except([MapType.None]));
    private readonly Deck<StageModeType> modes = new(dice, Enum.GetValues<StageModeType>());

    /// <summary>Grouped by rule, so that the few stages with a rule of their own get their turn.</summary>
    private readonly Deck<StageData[]> shipped =
        new(dice, StageConf.Ins.AllStages.GroupBy(stage => stage.specialRule).Select(group => group.ToArray()));

    public Deck<PlantType> Plants { get; } = new(dice, PlantConf.Instance.allPlantItemList.Select(item => item.plantType));

    public Deck<EnemyType> Enemies { get; } = new(dice, EnemyConf.Instance.allEnemyItemList.Select(item => item.enemyType));

    public StageData Next()
    {
        if (dice.OneIn(5))
        {
            return dice.Pick(shipped.Deal());
        }

        // The number and the reward are borrowed, so that winning leads on as it does in the game.
        StageData model = dice.Pick([.. StageConf.Ins.AllStages]);
        return new StageData
        {
            stageIndex = model.stageIndex,
            stageRewardType = model.stageRewardType,
            stageRewardVal = model.stageRewardVal,
            mapType = maps.Deal(),
            stageMode = modes.Deal(),
            defaultStarPoint = dice.Int(0, 5000),
            plantTypeList = Plants.Deal(dice.Int(1, UI_CardList.maxCardNum + 1)),
            enemyTypeList = Enemies.Deal(dice.Int(1, 9)),
            enemyWeightList = [.. Enumerable.Range(0, dice.Int(1, 22)).Select(_ => dice.Int(1, 30))],
        };
    }
}
