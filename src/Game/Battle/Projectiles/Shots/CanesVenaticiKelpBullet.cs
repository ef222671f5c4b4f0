/*
 * Steers a bullet at one chosen enemy by recomputing the velocity in each step, so it follows a
 * target that moves. Init must supply the target, since the reset clears it for the next use. The
 * hunt ends in a grab or when the target is gone.
 */
namespace Starbloom.Battle;

/// <summary>A kelp hound that swims to one zombie and drags it under.</summary>
public sealed class CanesVenaticiKelpBullet : Bullet
{
    private const float GrabDistance = 0.1f;

    private Enemy? targetZombie;

    public override BulletType bulletType => BulletType.猎犬水草子弹;

    public void InitCanesVenaticiKelpBullet(Vector2 position, float speed, Enemy? target)
    {
        Node.SetParent(BulletManager.Instance.Node);
        Position = position;
        speedValue = speed;
        targetZombie = target;
    }

    protected override void Step()
    {
        base.Step();
        Log.Info("猎犬水草待修改！");
        // A null target, or one no longer in enemyList, ends the bullet without a grab.
        if (targetZombie == null || !EnemyManager.Instance.enemyList.Contains(targetZombie))
        {
            SelfDestroy();
            return;
        }

        Vector2 way = targetZombie.Position - Position;
        rb.Velocity = way.Normalized() * speedValue;
        if (way.Length() <= GrabDistance)
        {
            targetZombie.BeTangleToWater();
            SelfDestroy();
        }
    }

    protected override void UpdateLook()
    {
        base.UpdateLook();
        sr.Node.Mirrored = rb.Velocity.X < 0;
    }

    protected override void ResetState()
    {
        base.ResetState();
        targetZombie = null;
    }
}
