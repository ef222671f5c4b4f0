namespace Starbloom.Enemies;

/// <summary>The spear zombie's partner, with a longer reach.</summary>
public sealed class LanceZombie : SpearZombie
{
    protected override EnemyType Kind => EnemyType.长矛僵尸;

    protected override float defaultAttackDis => 3.2f;

    protected override Template FallHelmet => EnemyConf.Instance.fallLanceHelmet;

    protected override EnemyType PartnerType => EnemyType.长枪僵尸;
}
