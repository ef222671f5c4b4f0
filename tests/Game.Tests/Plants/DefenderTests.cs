/*
 * Runs three defensive plants through short battles and compares exact health, shield and arrow
 * numbers. Each test plants on the default cell, column 2 of lane 2, sets up damage by hand or by
 * placing enemies, and lets the battle run until an effect shows. Two tests also kill the shield
 * nut, because what it carried must not pass into its next life or stay on the field.
 */
namespace Starbloom.Game.Tests;

/// <summary>What the scarecrow, the shield nut and the lion-crab nut do besides standing in the way.</summary>
public sealed class DefenderTests
{
    [Fact]
    public void ArrowsInTheScarecrowBecomeHealthAndSpareArrows()
    {
        using var battle = new TestBattle();
        var scarecrow = (SouthernCrossScarecrow)battle.Plant(PlantType.南十字稻草);
        var archer = (SagittaArcher)battle.Plant(PlantType.天箭弓手, column: 1, lane: 1);
        Enemy bowman = battle.Dummy(6);
        // Three sky arrows and one star, each of 100: all four hurt the scarecrow, but only the
        // sky arrows can come back as spares, so the archer is to hold 3 and not 4.
        foreach (BulletType type in new[] { BulletType.天箭子弹, BulletType.天箭子弹, BulletType.天箭子弹, BulletType.星星子弹 })
        {
            bowman.FireLobbed(type, 100, bowman.Position, scarecrow, 1);
        }

        battle.RunUntil(() => archer.standbySkyArrowNum == 3, 34);
        // Four hits cost 400 and 120 comes back, which is 40 for each of the three sky arrows.
        Assert.Equal((0, scarecrow.maxHP - 400 + 120), (scarecrow.ArrowInBody, scarecrow.currentHP));

        battle.Dummy(8, lane: 1);
        // Two arrows in the air for one spare spent: the count drops from 3 to 2, so the archer
        // adds a single spare to its own shot.
        battle.RunUntil(() => battle.All<SkyArrowBullet>().Length == 2, 2);
        Assert.Equal(2, archer.standbySkyArrowNum);
    }

    [Fact]
    public void AFireStarMakesTheScarecrowBurnItsNeighbours()
    {
        using var battle = new TestBattle();
        Plant scarecrow = battle.Plant(PlantType.南十字稻草);
        Enemy near = battle.Dummy(3, lane: 3);
        Enemy far = battle.Dummy(5, lane: 3);
        battle.Run(1);
        // Standing next to the scarecrow does no harm by itself; without this check the later loss
        // of health could not be put down to the fire star.
        Assert.Equal(near.maxHP, near.currentHP);
        scarecrow.FireStraight(BulletType.火焰星星子弹, 40, battle.Cell(0, 2).position, new(7, 0));
        battle.Run(1);
        Assert.Equal((true, false), (near.currentHP < near.maxHP, far.currentHP < far.maxHP));
    }

    [Fact]
    public void TheShieldNutsShieldTakesHitsFirstAndIsWholeInItsNextLife()
    {
        using var battle = new TestBattle();
        var nut = (ScutumTallNut)battle.Plant(PlantType.盾牌高坚);
        // The shield starts at 4000, so 3900 leaves 100. The next hit of 250 breaks it and the
        // remaining 150 reach the nut's health.
        nut.TakeDamage(3900, DamageType.常规伤害);
        Assert.Equal((100, nut.maxHP), (nut.shieldCurrentHP, nut.currentHP));
        nut.TakeDamage(250, DamageType.常规伤害);
        Assert.Equal((false, nut.maxHP - 150), (nut.isHaveShield, nut.currentHP));
        nut.Die();
        // The pool hands the same object out again, which is what makes the full shield below a
        // test of the reset.
        Assert.Same(nut, battle.Plant(PlantType.盾牌高坚));
        Assert.Equal(4000, nut.shieldCurrentHP);
    }

    [Fact]
    public void TheShieldNutDigestsOneShieldAtATimeAndLeavesNoCopyBehind()
    {
        using var battle = new TestBattle();
        var nut = (ScutumTallNut)battle.Plant(PlantType.盾牌高坚);
        // The hit lands on the shield alone and LostHP on the health alone, leaving 2000 in each.
        nut.TakeDamage(2000, DamageType.常规伤害);
        nut.LostHP(2000);
        Enemy first = Bearer(3);
        Enemy second = Bearer(3.5f);
        // Cuts the first shield down to 700, the amount that later appears in both of the nut's
        // values: 2000 + 700 = 2700.
        first.shieldArmor!.EnemyArmorTakeDamage(first.shieldArmor.CurrentArmorHP - 700);
        // The second bearer keeps its shield for as long as the first one is being digested, about
        // 40 seconds.
        battle.Run(39);
        Assert.Equal((false, true), (first.isHaveShieldArmor, second.isHaveShieldArmor));
        battle.RunUntil(() => !second.isHaveShieldArmor, 2);
        Assert.Equal((2700, 2700), (nut.currentHP, nut.shieldCurrentHP));
        nut.Die();
        Assert.Null(nut.Node.GetInChildren<EnemyTool>(includeInactive: true));
        Assert.Empty(battle.All<EnemyShieldArmor>());

        Enemy Bearer(float column)
        {
            Enemy bearer = battle.Spawn(EnemyType.铁栅门僵尸, column);
            // A speed of zero holds the bearer at its column, so the long wait does not bring it
            // up to the nut.
            bearer.SetAnimSpeedByMoveSpeed(0);
            return bearer;
        }
    }

    [Fact]
    public void TheLionCrabNutEatsTwoBoxesTheThirdAndHealsByTheMeal()
    {
        using var battle = new TestBattle();
        var nut = (LeoCancerNut)battle.Plant(PlantType.狮子蟹坚果);
        nut.LostHP(nut.maxHP - 1000);
        battle.Dummy(3);
        battle.Dummy(3.5f);
        Enemy third = battle.Dummy(2.8f);
        battle.RunUntil(() => third.currentHP < third.maxHP, 5);
        // One enemy left means two were swallowed whole; the third lost only 10 health.
        Assert.Equal((1, 10), (battle.Enemies.Count, third.maxHP - third.currentHP));
        Assert.InRange(battle.RunUntil(() => nut.isInIdle, 60), 40, 60);
        // From 1000 to 3000: the meal gave back 2000 by the time the nut was idle again.
        Assert.Equal(3000, nut.currentHP);
        battle.RunUntilGone(third, 3);
    }

    [Fact]
    public void TheLionCrabNutPunchesFirstAndPushesOnlyWhatStillStands()
    {
        using var battle = new TestBattle();
        var nut = (LeoCancerNut)battle.Plant(PlantType.狮子蟹坚果);
        battle.Dummy(3);
        battle.Dummy(3.2f);
        battle.RunUntil(() => !nut.isInIdle, 5);
        // These two arrive only after the nut has left its idle state, so the blow under way meets
        // them beside the first pair.
        Enemy sturdy = battle.Dummy(2.8f);
        Enemy frail = battle.Dummy(2.9f, health: 130);
        (float sturdyX, float frailX) = (sturdy.Position.X, frail.Position.X);
        battle.RunUntil(() => sturdy.currentHP < sturdy.maxHP, 5);
        battle.Run(0.5f);
        Assert.Equal(sturdyX + 0.2f, sturdy.Position.X, 0.01f);
        Assert.True(frail.isDying);
        // The blow kills the one with 130 health, and a dying enemy must stay where it was while
        // the sturdy one moves by 0.2.
        Assert.Equal(frailX, frail.Position.X, 0.01f);
    }
}
