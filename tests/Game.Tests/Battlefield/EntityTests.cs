/*
 * Checks the hit and health rules that plants and enemies share, using a dummy enemy in a
 * TestBattle. Values such as coldValue and currentHP are set directly to just beside a limit, so
 * that a single hit or heal shows what happens there.
 */
namespace Starbloom.Game.Tests;

/// <summary>What plants and enemies share: the element of a hit, shield, health and damage numbers.</summary>
public sealed class EntityTests
{
    private const AbnormalStateType Cold = AbnormalStateType.寒冷状态;
    private const AbnormalStateType Frozen = AbnormalStateType.冻结状态;

    [Fact]
    public void IceBuildsUpToAFreezeFireThawsItAndInvincibilityIgnoresBoth()
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Dummy(5);
        for (int hit = 0; hit < 20; hit++)
        {
            // An ice hit adds 1 to 5, as checked below, so from 99 even the weakest tips over into
            // a freeze and resets the value to 0.
            zombie.coldValue = 99;
            zombie.TakeDamage(1, DamageType.寒冰伤害);
            Assert.Equal(0, zombie.coldValue);
        }

        battle.Host.Frame();
        Assert.True(zombie.Has(Frozen));

        zombie.TakeDamage(1, DamageType.寒冰伤害);
        Assert.InRange(zombie.coldValue, 1, 5);
        zombie.TakeDamage(1, DamageType.火焰伤害);
        battle.Host.Frame();
        // Fire clears the build-up and ends the freeze, but the enemy stays cold.
        Assert.Equal((0, false, true), (zombie.coldValue, zombie.Has(Frozen), zombie.Has(Cold)));

        zombie.isInvincible = true;
        zombie.coldValue = 99;
        int health = zombie.currentHP;
        zombie.TakeDamage(50, DamageType.寒冰伤害);
        zombie.LostHP(50);
        Assert.Equal((99, health), (zombie.coldValue, zombie.currentHP));
    }

    [Fact]
    public void PoisonHealingAndShieldKeepToTheirLimits()
    {
        using var battle = new TestBattle();
        SaveManager.Ins.GameData.isFlyTxt = true;
        Enemy zombie = battle.Dummy(5, health: 1000);
        zombie.currentHP = 19;
        zombie.LostHPByPoison();
        // At 19 health poison takes nothing and shows no number.
        Assert.Equal(19, zombie.currentHP);
        Assert.Empty(battle.All<FlyText>());

        zombie.currentHP = 980;
        zombie.HealingHP(100);
        Assert.Equal(1000, zombie.currentHP);

        zombie.AddShield(50);
        zombie.TakeDamage(30, DamageType.常规伤害);
        Assert.Equal((20, 1000), (zombie.CurrentShield, zombie.currentHP));
        Assert.Single(battle.All<ShieldCircleEft>());
        zombie.TakeDamage(50, DamageType.常规伤害);
        // The shield had 20 left, so 30 of the 50 reaches health: 1000 becomes 970.
        Assert.Equal((0, 970), (zombie.CurrentShield, zombie.currentHP));
        Assert.Empty(battle.All<ShieldCircleEft>());

        SaveManager.Ins.GameData.isFlyTxt = false;
        int numbers = battle.All<FlyText>().Length;
        zombie.TakeDamage(10, DamageType.常规伤害);
        // With isFlyTxt off the hit still costs 10 health but adds no number.
        Assert.Equal((numbers, 960), (battle.All<FlyText>().Length, zombie.currentHP));
    }
}
