/*
 * Decides what a touching bullet may hit and what follows. Touched asks CanStrike, deals the
 * damage and plays the sound; then the bullet bounces, flies on through or ends in EndAt,
 * depending on its flight and the strikes it has left. EndAt also serves bullets that come down
 * without a hit, and it is where hit effects start. Subclasses change the outcome through the
 * virtual methods.
 */
namespace Starbloom.Battle;

public abstract partial class Bullet
{
    private bool isFinishStrike;
    /// <summary>
    /// Strikes left, as is bouncyNum. Each is read only in its own flight, so what an earlier use
    /// left has no effect.
    /// </summary>
    private int pieceNum;
    private int bouncyNum;

    protected override void Touched(Collider other)
    {
        if (isFinishStrike || other.Node.Get<IBulletStrike>() is not { } target || !CanStrike(target))
        {
            return;
        }

        Vector2 hitPosition = target.bulletStrikeObject.Position;
        if (target is IArrowCatcher catcher && bulletType is BulletType.金箭子弹 or BulletType.火箭子弹 or BulletType.天箭子弹)
        {
            catcher.AddArrowInBody();
        }

        DamageTargetEntity(target, target.bulletStrikeObject);
        PlaySrikeSfx(target.strikeSfx);
        // The count drops only in a bouncing flight: with 3 strikes it bounces after the first two
        // and ends at the third. Piercing counts the same way below.
        if (strikeType == BulletStrikeType.弹射子弹 && --bouncyNum > 0)
        {
            Bounce();
        }
        else if (strikeType != BulletStrikeType.穿透子弹 || --pieceNum <= 0)
        {
            EndAt(hitPosition);
        }
    }

    protected virtual void DamageTargetEntity(IBulletStrike target, Node hitObject) => target.TakeDamage(attackValue, damageType);

    /// <summary>
    /// Homing, thrown and falling bullets cannot hit enemies under the ground, but the last two do
    /// reach those under water.
    /// </summary>
    protected virtual bool StrikeEnemyCondition(Enemy enemy) => strikeType switch
    {
        BulletStrikeType.追踪子弹 => !enemy.isUnderWater && !enemy.isUnderGround,
        BulletStrikeType.投掷子弹 or BulletStrikeType.下落子弹 => !enemy.isUnderGround,
        _ => enemy.CanBeDetect(),
    };

    /// <summary>Runs when the bullet is already back in the pool; it still has its last position and values.</summary>
    protected virtual void CreateHitEffect(Vector2 hitPosition)
    {
    }

    protected virtual void PlaySrikeSfx(StrikeSfxType type)
    {
        switch (type)
        {
            case StrikeSfxType.常规音效:
                AudioManager.Ins.PlayPeaStrikeSfx();
                break;
            case StrikeSfxType.塑料音效:
                AudioManager.Ins.PlayStrikePlasticsSfx();
                break;
            case StrikeSfxType.钢铁音效:
                AudioManager.Ins.PlayStrikeIronSfx();
                break;
            case StrikeSfxType.背包音效:
                AudioManager.Ins.PlayStrikeBagSfx();
                break;
        }
    }

    /// <summary>Heals the nearest damaged plant within reach by the bullet's attack.</summary>
    protected void HealNearestPlant(float reach) =>
        PlantManager.Instance.GetLowHealthPlantByMinDistance(Position, reach)?.HealingHP(attackValue);

    private bool CanStrike(IBulletStrike target)
    {
        if (target.isPlant == isPlantBullet || target.isDeadOrIntangible || (isOnlyLine && target.lineNum != lineNum))
        {
            return false;
        }

        Entity? entity = target.bulletStrikeObject.Get<Entity>();
        if (entity is Enemy enemy && !StrikeEnemyCondition(enemy))
        {
            return false;
        }

        // Targets other than plants pass this test; homing, thrown and falling bullets skip it.
        bool isTallEnough = entity is not Plant plant || plant.CanBeShoot;
        return strikeType switch
        {
            BulletStrikeType.普通子弹 => isTallEnough,
            BulletStrikeType.穿透子弹 => isTallEnough && pieceNum > 0,
            BulletStrikeType.弹射子弹 => isTallEnough && bouncyNum > 0,
            BulletStrikeType.投掷子弹 => entity != null,
            _ => true,
        };
    }

    private void Bounce()
    {
        // A bounce leaves the lane, so the lane may no longer limit the targets.
        isOnlyLine = false;
        Vector2 velocity = rb.Velocity;
        // A slanted flight keeps X and mirrors Y: (4, 3) becomes (4, -3).
        SetVelocity(velocity.X, velocity.Y != 0 ? -velocity.Y : Chance.Even() ? 1 : -velocity.X);
    }

    private void EndAt(Vector2 hitPosition)
    {
        // Makes Touched ignore further contacts until the next launch clears it.
        isFinishStrike = true;
        SelfDestroy();
        if (debris != null)
        {
            Burst(debris);
        }

        CreateHitEffect(hitPosition);
    }
}
