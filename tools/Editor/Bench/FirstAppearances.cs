using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Enemies;

namespace Starbloom.Editor;

/// <summary>Brings each kind on to an empty field for the first time, which is when it is built and its parts are baked.</summary>
internal static class FirstAppearances
{
    private const int SettlingFrames = 60;
    private const int FramesPerKind = 3;
    private const int Lane = 2;

    /// <param name="timeFrame">Steps and draws a frame, after an action, and tells the milliseconds that both took.</param>
    public static string Measure(BattleHost battle, Func<Action?, double> timeFrame)
    {
        double usual = Enumerable.Range(0, SettlingFrames).Select(_ => timeFrame(null)).Order().ElementAt(SettlingFrames / 2);
        Cell cell = CellManager.Instance.GetCellByPoint(4, Lane)!;
        var frames = new List<(double Milliseconds, string Kind)>();
        foreach (PlantItem item in PlantConf.Instance.allPlantItemList)
        {
            Show(item.plantTemplate.Name, () => PlantManager.Instance.CreatePlant(item.plantType, cell));
        }

        foreach (EnemyItem item in EnemyConf.Instance.allEnemyItemList)
        {
            EnemyType type = item.enemyTemplate.Prototype.Get<Enemy>()!.enemyType;
            Show(item.enemyTemplate.Name, () => EnemyManager.Instance.CreateEnemy(type, Lane, cell.position, false));
        }

        frames.Sort();
        return $"first appearance of a kind: {frames[frames.Count / 2].Milliseconds:0.0} ms as a rule, "
            + $"{frames[^1].Milliseconds:0.0} ms at worst ({frames[^1].Kind}); the empty field takes {usual:0.0} ms";

        void Show(string kind, Action create)
        {
            frames.Add((Enumerable.Range(0, FramesPerKind).Max(i => timeFrame(i == 0 ? create : null)), kind));
            Array.ForEach(battle.All<Entity>(), entity => entity.PushSelfToPool());
        }
    }
}
