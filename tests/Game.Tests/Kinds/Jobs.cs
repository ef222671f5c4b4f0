namespace Starbloom.Game.Tests;

/// <summary>The jobs that many kinds share.</summary>
public static class Jobs
{
    /// <summary>Hurts an enemy that stands that many columns ahead.</summary>
    public static Action<TestBattle, Plant> Hurts(float columnsAhead = 3, float within = 8) => (battle, plant) =>
    {
        Enemy dummy = battle.Dummy(plant.currentCell!.Column + columnsAhead, plant.lineNum);
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP, within);
    };

    /// <summary>Kills a basic zombie that walks up from that many columns ahead.</summary>
    public static Action<TestBattle, Plant> Kills(float columnsAhead = 3, float within = 30) => (battle, plant) =>
    {
        Enemy zombie = battle.Spawn(column: plant.currentCell!.Column + columnsAhead, lane: plant.lineNum);
        battle.RunUntilGone(zombie, within);
        Assert.NotNull(ToolManager.Ins.CartOf(zombie.lineNum));
    };

    public static Action<TestBattle, Plant> Produces(int starlight, float within = 16) => (battle, _) =>
    {
        int before = battle.Starlight;
        battle.RunUntil(() => battle.Starlight >= before + starlight, within);
    };

    /// <summary>Charms a basic zombie that walks up from that many columns ahead.</summary>
    public static Action<TestBattle, Plant> Charms(float columnsAhead, float within = 10) => (battle, plant) =>
    {
        Enemy zombie = battle.Spawn(column: plant.currentCell!.Column + columnsAhead, lane: plant.lineNum);
        battle.RunUntil(() => zombie.isBeCharm, within);
    };

    /// <summary>Holds up a biting zombie for longer than an ordinary plant lasts.</summary>
    public static void Blocks(TestBattle battle, Plant plant)
    {
        Enemy zombie = battle.Spawn(column: plant.currentCell!.Column + 1, lane: plant.lineNum);
        zombie.isInvincible = true;
        battle.Run(10);
        Assert.True(plant.IsOnBattlefield() && zombie.Position.X > plant.Position.X);
        Assert.Equal(ZombieState.啃咬状态, zombie.zombieState);
        zombie.PushSelfToPool();
    }

    /// <summary>Walks up to a plant two columns ahead and eats it.</summary>
    public static void Eats(TestBattle battle, Enemy enemy) =>
        battle.RunUntilGone(battle.Plant(PlantType.水瓶葵, enemy.currentCell!.Column - 2, enemy.lineNum), 30);
}
