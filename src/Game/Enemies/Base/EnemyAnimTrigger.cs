namespace Starbloom.Enemies;

/// <summary>The clip events that all enemies share.</summary>
public class EnemyAnimTrigger : AnimRelay<Enemy>
{
    public void Move() => Owner.SetStartMove();

    public void ShortStay() => Owner.SetStopMove();

    public void Stop() => Owner.SetStopMove();

    public void Die() => Owner.Die();
}
