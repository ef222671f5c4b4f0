/*
 * Follows starlight from its release to the total, for falls, custom amounts, brains and coins.
 * Pickups collect themselves, so the tests only let time pass and then compare totals.
 */
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>Falling starlight and the pickups.</summary>
public sealed class StarlightTests
{
    /// <summary>Falls come at 10, 20, 30 and 40 s; the fog is thick from 24 s, which puts the fourth off.</summary>
    [Theory]
    [InlineData(MapType.五路黑夜, 4)]
    [InlineData(MapType.五路月夜, 4)]
    [InlineData(MapType.六路迷雾, 3)]
    [InlineData(MapType.五路深夜, 0)]
    [InlineData(MapType.五路白昼, 0)]
    public void StarlightFallsAndCollectsItself(MapType map, int falls)
    {
        using var battle = new TestBattle(map);
        int booked = 0;
        // Counts changes to the total, one for each collected fall.
        EventMgr.AddListener<OnStarlightChange>(_ => booked++);
        SunManager.Instance.StartProduce();
        battle.Run(43);

        Assert.Equal(falls, booked);
        // With no falls both bounds are 0, so the total must be exactly 0.
        Assert.InRange(battle.Starlight, falls * Sun.MediumValue, falls * Sun.BigValue);
    }

    /// <summary>
    /// Pieces are taken from the largest down and a rest below 5 is lost: 99 gives 50, 25, 15 and 5
    /// and drops 4, while 125 × 0.1 = 12.5 gives two fives.
    /// </summary>
    [Theory]
    [InlineData(125, 0.1f, new[] { 5, 5 })]
    [InlineData(99, 1, new[] { 50, 25, 15, 5 })]
    [InlineData(4, 1, new int[0])]
    public void AnAmountIsReleasedInPieces(int amount, float rate, int[] pieces)
    {
        using var battle = new TestBattle();
        SunManager.Instance.CreateCustomStarLight(Vector2.Zero, amount, rate);
        Assert.Equal(pieces, battle.All<Sun>().Select(sun => sun.sunPoint));
        battle.Run(2.2f);
        Assert.Equal(pieces.Sum(), battle.Starlight);
    }

    [Fact]
    public void BrainsTakeStarlightAndCoinsReachTheWallet()
    {
        using TestBattle battle = PlayerActions.QuietBattle(PlayerActions.StageOf(StageModeType.锁所有卡, PlantType.平方射手));
        // The brain takes 25, so 10 becomes -15: the total may go below zero.
        SunManager.Instance.SunPoint = 10;
        SunManager.Instance.CreateBrain(Vector2.Zero);
        SunManager.Instance.CreateStarCoin(Vector2.Zero, 3);
        battle.Run(2.2f);

        Assert.Equal((-15, 3), (battle.Starlight, CoinManager.Ins.StarCoin));
        Assert.True(battle.Find("starCoinTmp").IsActive);
        Assert.Empty(battle.All<Pickup>());
    }
}
