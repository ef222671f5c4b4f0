namespace Starbloom.Battle;

/// <summary>The enemy plan of a battle: the kinds that may come and one budget for each wave.</summary>
public sealed class StageEnemyArrange
{
    public readonly List<EnemyType> enemyTypeList = [];
    public readonly List<int> weightList = [];

    public void Clear()
    {
        enemyTypeList.Clear();
        weightList.Clear();
    }
}
