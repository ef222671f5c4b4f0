namespace Starbloom.Game.Tests;

/// <summary>An enemy kind's row. The job gets the enemy just spawned, and fails unless it sees the enemy's trick.</summary>
public sealed record EnemyRow(EnemyType Type, Action<TestBattle, Enemy> Job) : KindRow
{
    public float Column { get; init; } = 8;

    /// <summary>The ways it may end when nothing stands in its way.</summary>
    public Exit Unopposed { get; init; } = Exit.House;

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

[Flags]
public enum Exit
{
    /// <summary>It sets off its lane's cart, or ends the battle.</summary>
    House = 1,

    /// <summary>It walks off beyond the right edge.</summary>
    RightEdge = 2,

    /// <summary>Its own blast ends it on the field.</summary>
    OwnBlast = 4,
}
