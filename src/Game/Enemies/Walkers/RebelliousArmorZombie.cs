/*
 * Supplies the walker's settings to the shared zombie code: the bound cone serves as its helmet,
 * the hand threshold is 250, and movement uses the high speed setting.
 */
namespace Starbloom.Enemies;

/// <summary>A brisk walker that wears its cone upside down.</summary>
public sealed class RebelliousArmorZombie : ZombieEnemy
{
    [Bind] private ZombieHelmetArmor conehead = null!;

    public override ZombieHelmetArmor helmetArmor => conehead;

    protected override EnemyType Kind => EnemyType.逆甲僵尸;

    protected override int HPForLostHand => 250;

    protected override Template FallHand => EnemyConf.Instance.snorkelZombieHand;

    protected override Template FallHead => EffectConf.Instance.basicZombieFallHead;

    protected override void InitMoveSpeed() => SetHighMoveSpeed();
}
