/*
 * Checks the parts of the battlefield that belong to no single plant or enemy. Each test opens a
 * TestBattle on a chosen map and reads the managers behind it, such as CellManager and
 * MistManager, or lets time run until carts, fog or turf have done their work. Cells are addressed
 * by column, then lane, with column 0 at the left and lane 0 at the bottom.
 */
namespace Starbloom.Game.Tests;

/// <summary>The grid, the lawn carts, the fog and the turf.</summary>
public sealed class FieldTests
{
    /// <summary>
    /// 65 cells on five lanes make 13 to a lane, of which only columns 0 to 8 can be planted.
    /// </summary>
    [Theory]
    [InlineData(MapType.五路黑夜, CellType.草地, 65)]
    [InlineData(MapType.五路深夜, CellType.菌地, 25)]
    [InlineData(MapType.六路泳池, CellType.池水, 18)]
    [InlineData(MapType.六路迷雾, CellType.池水, 18)]
    [InlineData(MapType.五路月夜, CellType.瓦地, 65)]
    public void AMapHasItsGroundAndEveryCellIsFoundAgain(MapType map, CellType ground, int count)
    {
        using var battle = new TestBattle(map);
        CellManager cells = CellManager.Instance;
        Assert.Equal(count, cells.readCellList.Count(cell => cell.cellType == ground));
        Assert.All(cells.readCellList, cell =>
        {
            Assert.Equal(cell.Column < 9, cell.canPlantOnCell);
            Assert.Same(cell, cells.GetCellByPoint(cell.point));
            // The offset shows that a point well away from the centre still finds its cell.
            Assert.Same(cell, cells.GetCellByWorldPos(cell.position + new Vector2(0.5f, 0.3f)));
            Assert.Same(cell, cells.GetCellByLineAndWorldPos(cell.Row, cell.position));
        });
        Assert.Null(battle.Cell(3, 0).DownCell);
        Assert.Null(battle.Cell(3, cells.line - 1).UpCell);
        Assert.Null(battle.Cell(0, 1).LeftCell);
    }

    [Fact]
    public void AnEnemysHomingStarPassesOverTheRoofsOwnPots()
    {
        using var battle = new TestBattle(MapType.五路屋顶);
        Plant nut = battle.Plant(PlantType.巨蟹坚果, column: 8, lane: 0);
        // The star sets off to the left, away from the nut at column 8, so it has to turn round
        // and must not spend itself on a pot.
        Shot.Take(BulletType.粉色星星子弹).InitTraceBullet(20, battle.Cell(3, 4).position, -Shot.Right, isPlant: false, 0);
        battle.RunUntil(() => nut.currentHP < nut.maxHP, 10);
    }

    [Fact]
    public void ARoofStartsFromItsMapsOriginAndSlopesDownToTheHouse()
    {
        using var battle = new TestBattle(MapType.五路屋顶);
        Vector2 origin = MapManager.Instance.cellStartPos;
        // Column 0 lies 1.55 below the map's origin; from there the roof rises until, by column 5,
        // it is level with it.
        Assert.Equal(0, Vector2.Distance(origin - new Vector2(0, 1.55f), battle.Cell(0, 0).position), 0.001f);
        Assert.Equal((origin.Y, origin.Y), (battle.Cell(5, 0).position.Y, battle.Cell(8, 0).position.Y));
    }

    [Theory]
    [InlineData(MapType.五路黑夜)]
    [InlineData(MapType.五路屋顶)]
    public void ACartSweepsTheHostileOfItsLaneOnceAndThenTheLaneIsOpen(MapType map)
    {
        using var battle = new TestBattle(map);
        battle.Clear();
        // The enemy at -0.8 sets off the cart of lane 2; the dummies stand along the lane it then
        // sweeps.
        Enemy[] swept = [battle.Spawn(column: -0.8f), battle.Dummy(0), battle.Dummy(4), battle.Dummy(8)];
        // One is spared for being charmed although it stands in the swept lane, the others for
        // standing in the lanes beside it.
        Enemy[] spared = [battle.Dummy(6, charmed: true), battle.Dummy(4, lane: 1), battle.Dummy(2, lane: 3)];
        battle.Run(8);
        Assert.DoesNotContain(swept, enemy => enemy.IsAlive);
        Assert.All(spared, enemy => Assert.True(enemy.IsOnBattlefield()));
        Assert.Equal(4, battle.All<Cart>().Length);
        Assert.True(GameEntry.Instance.isInGame);

        // The lane's cart is used up, so a second enemy that gets this far ends the game.
        battle.Spawn(column: -0.8f);
        battle.RunUntil(() => GameEntry.Instance.isInSettlement, 5);
    }

    [Fact]
    public void AHeadlessEnemyDoesNotStartTheCart()
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Spawn(column: -0.9f);
        // 170 damage takes the head off, so the enemy dies close to the house without setting off
        // the cart of lane 2.
        zombie.TakeDamage(170, DamageType.常规伤害);
        battle.RunUntilGone(zombie, 8);
        Assert.NotNull(ToolManager.Ins.CartOf(2));
    }

    [Fact]
    public void FogPatchesDifferOnlyInAlphaAndTurn()
    {
        using var battle = new TestBattle(MapType.六路迷雾);
        MistManager fog = MistManager.Instance!;
        Assert.Equal(fog.line * fog.column, fog.mistList.Count);
        Assert.All(fog.mistList, mist =>
        {
            Assert.Equal(Vector2.One, mist.Node.Scale);
            Assert.Contains(mist.Node.Rotation, new[] { 0f, 180f });
            Assert.InRange(mist.Node.GetInChildren<SpriteRenderer>()!.Alpha, 0.6f, 1);
        });
    }

    [Fact]
    public void FogRollsInIsBlownAwayAndReturns()
    {
        using var battle = new TestBattle(MapType.六路迷雾);
        MistManager fog = MistManager.Instance!;
        Assert.InRange(battle.RunUntil(() => fog.isThickFog, 30), 23.9f, 24.1f);
        battle.Run(12.1f);
        // The 2 here means decimal places, not a tolerance of two units.
        Assert.Equal(fog.returnMapDisX, fog.mistList[0].Position.X, 2);

        fog.BeBlowAway();
        battle.Run(0.6f);
        Assert.Equal(fog.blowAwayDisX, fog.mistList[0].Position.X, 2);
        // The 24 seconds count from the moment of blowing away, and 0.6 of them have passed, which
        // leaves about 23.4.
        Assert.InRange(battle.RunUntil(() => fog.isThickFog, 30), 23.3f, 23.5f);
    }

    [Fact]
    public void TurfStaysWhenItsRollsHaveRunOut()
    {
        using var battle = new TestBattle();
        RollTurf turf = battle.Host.App.Content.GetTemplate("field/rollTurf").Instantiate<RollTurf>();
        turf.index = 2;
        bool isDone = false;
        turf.Show(() => isDone = true);
        battle.RunUntil(() => isDone, 3);
        // The rolls are hidden at the end, but the turf they laid has to stay visible.
        Assert.True(turf.Node.Find("turf")!.Active);
        Assert.False(turf.Node.Find("rolls")!.Active);
    }
}
