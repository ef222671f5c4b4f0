/*
 * Puts a helmet with its own fallen piece on BasicZombie and changes nothing else but the type.
 */
namespace Starbloom.Enemies;

/// <summary>A basic zombie under a traffic cone.</summary>
public sealed class ConeheadZombie : BasicZombie
{
    [Bind] private ZombieHelmetArmor conehead = null!;

    public override ZombieHelmetArmor helmetArmor => conehead;

    protected override EnemyType Kind => EnemyType.路障僵尸;

    protected override Template FallHelmet => EffectConf.Instance.fallConehead;
}
