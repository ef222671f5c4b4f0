namespace Starbloom.Enemies;

/// <summary>A brisk walker under a flag.</summary>
public class FlagZombie : BasicZombie
{
    protected override EnemyType Kind => EnemyType.旗帜僵尸;

    protected override void InitAnim() => anim.SetTrigger("StartMoveTrig");

    protected override void InitMoveSpeed() => SetHighMoveSpeed();
}
