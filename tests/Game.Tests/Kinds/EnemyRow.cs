namespace Starbloom.Game.Tests;

/// <summary>An enemy kind's row. The job gets the enemy just spawned, and fails unless it sees the enemy's trick.</summary>
public sealed record EnemyRow(EnemyType Type, Action<TestBattle, Enemy> Job) : KindRow
{
    public float Column { get; init; } = 8;

    /// <summary>False for a kind that, charmed, passes a lone enemy without hurting it.</summary>
    public bool FightsWhenCharmed { get; init; } = true;

    public override string Name => $"{Type}";

    public override Entity Enter(TestBattle battle)
    {
        Enemy enemy = battle.Spawn(Type, Column, Lane);
        Assert.Equal(Type, enemy.enemyType);
        return enemy;
    }

    public override void DoJob(TestBattle battle, Entity entity) => Job(battle, (Enemy)entity);
}
