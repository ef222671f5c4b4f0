namespace Starbloom.Enemies;

/// <summary>The brisk herald of a big wave.</summary>
public class FlagZombie : BasicZombie
{
    protected override EnemyType Kind => EnemyType.旗帜僵尸;

    protected override void InitAnim() => anim.SetTrigger("StartMoveTrig");

    protected override void InitMoveSpeed() => SetHighMoveSpeed();
}
