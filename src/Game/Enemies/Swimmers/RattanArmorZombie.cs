/*
 * Gives a wading zombie its armour and damage rule, and lets it enter and leave the water without
 * a dive. Each check compares where it stands with isInWater and acts only on a difference, so one
 * entry makes one splash.
 */
namespace Starbloom.Enemies;

/// <summary>Wades behind a shield that never breaks. Its rattan halves every hit but fire, which burns it the more.</summary>
public class RattanArmorZombie : WadingZombie
{
    private const float FireFactor = 1.5f;

    [Bind] private ZombieHelmetArmor? rattanHelemt = null;
    [Bind] private EnemyShieldArmor rattanShield = null!;

    public override ZombieHelmetArmor? helmetArmor => rattanHelemt;

    public override EnemyShieldArmor? shieldArmor => rattanShield;

    protected override EnemyType Kind => EnemyType.藤甲僵尸;

    protected override int HPForLostHand => 500;

    protected override Template? FallHand => isInWater ? null : EnemyConf.Instance.rattanZombieHand;

    protected override Template? FallHead => EnemyConf.Instance.longBowZombieHead;

    protected override Template? FallHelmet => EnemyConf.Instance.fallRattanHelmet;

    protected override Template? FallShield => EnemyConf.Instance.fallRattanShield;

    /// <summary>
    /// Both results lose their fraction: a hit of 15 becomes 22 as fire and 7 otherwise, and a hit
    /// of 1 without fire becomes 0.
    /// </summary>
    protected override int CountDamage(int damagePoint, DamageType damageType) =>
        damageType == DamageType.火焰伤害 ? (int)(damagePoint * FireFactor) : damagePoint / 2;

    protected override void DetectIsInWaterUpdate()
    {
        // Left of mostLeftCellX it counts as dry, even over a water cell.
        bool isWet = IsOnWater && Position.X >= mostLeftCellX;
        if (isWet && !isInWater)
        {
            EnterWater();
        }
        else if (!isWet && isInWater)
        {
            EnterLand();
        }
    }
}
