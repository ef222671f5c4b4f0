namespace Starbloom.Enemies;

/// <summary>The sprinting flag zombie; the only sprinter that does not split.</summary>
public sealed class ChargeFlagZombie : FlagZombie
{
    public override bool IsSprintZombie => true;

    protected override EnemyType Kind => EnemyType.冲锋旗帜僵尸;

    protected override int HPForLostHand => 320;

    protected override int HPForLostHead => 160;
}
