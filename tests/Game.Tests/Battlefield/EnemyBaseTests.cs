/*
 * Runs single enemies through a TestBattle and checks the behaviour their kinds have in common.
 * Each test makes its own battle, spawns an enemy or a dummy, advances time with Run or RunUntil
 * and then reads state, position or the effects left in the scene. Several tests rely on pooling:
 * a removed enemy is handed out again by the next Spawn, so Assert.Same first proves that the very
 * same object is being looked at in its new life.
 */
namespace Starbloom.Game.Tests;

/// <summary>What all enemies share: the order of damage, dying, charm, imposed moves and a clean new life.</summary>
public sealed class EnemyBaseTests
{
    /// <summary>
    /// An enemy starts with 270 health, so the hand goes when 180 is left and the head when 100 is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(89, true, true)]
    [InlineData(90, false, true)]
    [InlineData(170, false, false)]
    public void HandAndHeadComeOffAtTheirThresholds(int damage, bool hasHand, bool hasHead)
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Spawn();
        zombie.TakeDamage(damage, DamageType.常规伤害);
        // hasHead is expected twice, since losing the head also takes the enemy off the
        // battlefield while it is still dying.
        Assert.Equal((hasHand, hasHead, hasHead), (zombie.isHaveHand, zombie.isHaveHead, zombie.IsOnBattlefield()));
        // Each lost limb leaves one ZombiePart: none at 89 damage, one at 90, two at 170.
        Assert.Equal((hasHand ? 0 : 1) + (hasHead ? 0 : 1), battle.All<ZombiePart>().Length);
        battle.Run(3);
        Assert.Empty(battle.All<ZombiePart>());
    }

    [Fact]
    public void AnEnemyPulledDownTheRoofSettlesInItsLaneWhileItEats()
    {
        using var battle = new TestBattle(MapType.五路屋顶);
        battle.Plant(PlantType.巨蟹坚果, column: 2);
        Enemy enemy = battle.Spawn(column: 6);
        // Only X changes, so the enemy keeps the height of the flat part at column 6 and has to
        // come down to the lower cell while it is already eating.
        enemy.Node.X = battle.Cell(2, 2).position.X + 0.3f;
        battle.Run(4);
        Assert.Equal(ZombieState.啃咬状态, enemy.zombieState);
        Assert.Equal(battle.Cell(2, 2).position.Y, enemy.Node.Y, 0.05f);
    }

    [Fact]
    public void ADyingEnemyDrainsDiesOnceAndCannotBeCharmed()
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Spawn();
        // 190 damage leaves 80 health, below the head's threshold, so the enemy is dying and loses
        // the rest in about four seconds.
        zombie.TakeDamage(190, DamageType.常规伤害);
        zombie.TranslationToCharmState();
        Assert.InRange(battle.RunUntil(() => zombie.isDead, 6), 3.9f, 4.1f);
        zombie.TranslationToCharmState();
        Assert.Empty(battle.Charmed);

        battle.RunUntilGone(zombie, 3);
        // The enemy is back in the pool here. These late calls must leave no effect behind and
        // must not harm the life that the next Spawn begins.
        zombie.TakeAshesDamage(1800);
        zombie.DieByCart();
        zombie.TranslationToDieState();
        Assert.Empty(battle.All<ParticleEft>());
        Assert.Same(zombie, battle.Spawn());
        battle.Run(3);
        Assert.True(zombie.IsOnBattlefield());
    }

    [Fact]
    public void TheDifficultyShieldTakesHitsFirstAndBreaksWithTheOneThatEmptiesIt()
    {
        using var battle = new TestBattle();
        SaveManager.Ins.GameData.difficultyGrade = 3;
        Enemy zombie = battle.Spawn();
        zombie.TakeDamage(100, DamageType.常规伤害);
        // The shield began at 135, half of 270, and 100 of it is gone. The next hit of 50 empties
        // the remaining 35 and passes 15 on, leaving 255 health.
        Assert.Equal((35, 270), (zombie.CurrentShield, zombie.currentHP));
        Assert.Single(battle.All<ShieldCircleEft>());
        zombie.TakeDamage(50, DamageType.常规伤害);
        Assert.Equal((0, 255), (zombie.CurrentShield, zombie.currentHP));
        Assert.Empty(battle.All<ShieldCircleEft>());
    }

    [Theory]
    [InlineData(AbnormalStateType.烧伤状态, 18, 21)]
    [InlineData(AbnormalStateType.寒冷状态, 9, 11)]
    [InlineData(AbnormalStateType.冻结状态, 0, 0)]
    public void ColdHalvesAndFrostStopsBiting(AbnormalStateType state, int fewest, int most)
    {
        using var battle = new TestBattle();
        Plant plant = battle.Plant(PlantType.水瓶葵);
        // The plant has to outlive the run: 21 bites of 50 take 1050.
        plant.currentHP = 5000;
        battle.Spawn(column: 2.5f).abnormalMachine.AddAbnormalState(state, 20);
        battle.Run(10);
        // A bite takes 50, so this counts bites in ten seconds. The state is given 20, which
        // outlasts the run.
        Assert.InRange((5000 - plant.currentHP) / 50, fewest, most);
    }

    [Fact]
    public void ACharmedEnemyPassesPlantsAndTheirShotsAndLeavesOnTheRight()
    {
        using var battle = new TestBattle();
        SaveManager.Ins.GameData.isShowHealth = true;
        Plant shooter = battle.Plant(PlantType.平方射手, column: 6);
        // The ally starts just left of the shooter, so it has to walk through the plant and then
        // along its line of fire.
        Enemy ally = battle.Spawn(column: 5.5f, charmed: true);
        Enemy foe = battle.Dummy(9, health: 600);
        // The enemy is mirrored, but a positive M11 shows that its health bar is not.
        Assert.True(ally.Node.Mirrored && ally.HPBar.Node.WorldMatrix.M11 > 0);

        battle.RunUntilGone(foe, 40);
        Assert.Equal((300, 270), (shooter.currentHP, ally.currentHP));
        battle.RunUntilGone(ally, 40);
        Assert.True(ally.Position.X > Enemy.mostRightX);
    }

    [Fact]
    public void LaneSwitchesStayOnTheGridAndSurviveBeingCutShort()
    {
        using var battle = new TestBattle();
        Enemy top = battle.Dummy(6, lane: 4);
        // Lane 4 is the top and lane 0 the bottom, so neither switch has a lane to go to and none
        // may begin.
        top.SwitchLine(isUp: true);
        Enemy zombie = battle.Dummy(6, lane: 0);
        zombie.SwitchLine(isUp: false);
        Assert.False(zombie.isSwitchingLine || top.isSwitchingLine);

        // Two upward switches are asked for, one cut short by a push and one requested just as a
        // jump begins, yet the enemy must end exactly one lane up, at that lane's height.
        zombie.SwitchLine(isUp: true);
        battle.Run(0.3f);
        zombie.HorizontalMoveDistance(3, 0.2f);
        battle.Run(0.3f);
        zombie.JumpDistance(2, 1);
        zombie.SwitchLine(isUp: true);
        battle.Run(3);
        Assert.Equal((1, false, false), (zombie.lineNum, zombie.isSwitchingLine, zombie.isJumping));
        Assert.Equal(battle.Cell(6, 1).position.Y, zombie.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("hop")]
    [InlineData("push")]
    [InlineData("switch")]
    [InlineData("hidden")]
    [InlineData("charmed")]
    public void AnEnemyReturnedInMidActionStartsItsNextLifeAsNew(string action)
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Spawn();
        Action begin = action switch
        {
            "hop" => () => zombie.JumpDistance(-5, 2),
            "push" => () => zombie.HorizontalMoveDistance(-5, 2),
            "switch" => () => zombie.SwitchLine(isUp: true),
            "hidden" => () => zombie.isFlying = zombie.isUnderGround = zombie.isUnderWater = zombie.isInvincible = true,
            _ => zombie.TranslationToCharmState,
        };
        begin();
        // The hop and the push are given two seconds, so after half a second the enemy goes back
        // to the pool in the middle of them.
        battle.Run(0.5f);
        zombie.PushSelfToPool();

        Assert.Same(zombie, battle.Spawn(column: 5));
        Assert.True(zombie.CanBeDetect() && !zombie.isJumping && !zombie.isInvincible && !zombie.Node.Mirrored);
        // A hop or push cut short could otherwise leave the body displaced from its node.
        Assert.Equal(Vector2.Zero, zombie.anim.Node.LocalPosition);
        Jobs.Eats(battle, zombie);
    }

    [Fact]
    public void ARisingEnemyGivesItsMaskBack()
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Dummy(5);
        zombie.MoveFromDownToUp(new Vector2(0, -2), 0, 1, zombie.myShadow.Position);
        Assert.Single(battle.All<ZombieMask>());
        // A little more than the one second the rise is given, so the mask must be gone and the
        // body back at its node.
        battle.Run(1.1f);
        Assert.Empty(battle.All<ZombieMask>());
        Assert.Equal(Vector2.Zero, zombie.anim.Node.LocalPosition);
    }
}
