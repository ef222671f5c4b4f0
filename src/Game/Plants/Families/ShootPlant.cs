namespace Starbloom.Plants;

/// <summary>A plant that starts its shooting clip when it has a target, and fires on the clip's event.</summary>
public abstract class ShootPlant : AttackPlant
{
    public float shootCdSeconds = 2.5f;
    public float bulletSpeedValue = 7;

    [Bind] protected Node? shootTrans = null;
    protected bool isInShootCd;

    private float shootCdTimer;

    protected Vector2 Muzzle => (shootTrans ?? Node).Position;

    public abstract void Shoot();

    protected override void EventWhenPlanted()
    {
        isInShootCd = false;
        shootCdTimer = shootCdSeconds.Varied();
    }

    protected override void EnableAwakeUpdate()
    {
        if (!isInShootCd)
        {
            JudgeShootUpdate();
        }
        else if (shootCdTimer.RunDown())
        {
            isInShootCd = false;
            shootCdTimer = NextCooldown(shootCdSeconds);
        }
    }

    /// <summary>Runs each frame out of cooldown.</summary>
    protected virtual void JudgeShootUpdate()
    {
        if (IsTimeToDetect())
        {
            TryToShoot();
        }
    }

    protected void TryToShoot()
    {
        if (HasTarget())
        {
            anim.SetTrigger("ShootTrig");
            isInShootCd = true;
        }
    }

    protected virtual bool HasTarget() => EnemyAhead() != null;

    protected Enemy? EnemyAhead() => EnemyManager.Instance.GetFrontNearestShootEnemy(lineNum, Position);

    protected bool IsEnemyWithinColumns(int columns) => EnemyAhead()?.currentCell?.Column - currentCell?.Column <= columns;

    /// <summary>Fires from the muzzle, along the lane or turned anticlockwise from it.</summary>
    protected Bullet ShootStraight(BulletType type, int attack, float degrees = 0) =>
        this.FireStraight(type, attack, Muzzle, new Vector2(bulletSpeedValue, 0).Rotated(degrees));
}
