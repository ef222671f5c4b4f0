/*
 * Strikes with ice damage and chills the entity it hits. If SetSpCold was called for this flight,
 * it also bursts into snowflakes and splashes others in the lane, choosing the candidates by the
 * side that fired it. The flag is cleared on reset, so a star taken from the pool must be given it
 * again.
 */
namespace Starbloom.Battle;

/// <summary>The ice star, which chills what it strikes and can splash the cold about.</summary>
public sealed class SnowStarBullet : StarBullet
{
    private const int SplashDamage = 5;

    [Bind] private float coldDis = 1;

    private bool isSpCold;

    public override BulletType bulletType => BulletType.冰星子弹;

    /// <summary>Makes this one flight carry the cold splash.</summary>
    public void SetSpCold() => isSpCold = true;

    protected override void DamageTargetEntity(IBulletStrike target, Node hitObject)
    {
        SetDamageType(DamageType.寒冰伤害);
        base.DamageTargetEntity(target, hitObject);
        // Something struck without an Entity cannot be chilled, and starts no splash either.
        if (hitObject.Get<Entity>() is not { } entity)
        {
            return;
        }

        Chill(entity);
        if (!isSpCold)
        {
            return;
        }

        Burst(EffectConf.Instance.snowflakeParticle);
        if (isPlantBullet)
        {
            ColdEnemy(entity);
        }
        else
        {
            ColdPlant(entity);
        }
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.blueParticle);

    protected override void ResetState()
    {
        base.ResetState();
        isSpCold = false;
    }

    private static void Chill(Entity entity) =>
        entity.abnormalMachine.AddAbnormalState(AbnormalStateType.寒冷状态, AbnormalState.UsualDuration);

    private void ColdEnemy(Entity hit) => Splash<Enemy>(EnemyManager.Instance.enemyList, hit);

    /// <summary>
    /// Charmed enemies stand on the plants' side, so a zombie's star splashes them along with the
    /// plants.
    /// </summary>
    private void ColdPlant(Entity hit)
    {
        Splash<Plant>(PlantManager.Instance.plantList, hit);
        Splash<Enemy>(EnemyManager.Instance.charmEnemyList, hit);
    }

    private void Splash<T>(ListView<T> candidates, Entity hit)
        where T : Entity
    {
        using var borrowed = ObjPools.BorrowList(out List<Entity> victims);
        foreach (T other in candidates)
        {
            // The edge counts: with coldDis 1 and a hit at 3, one at 4 is splashed. The struck
            // entity is not left out, and only enemies must pass CanBeDetect.
            if (other.lineNum == hit.lineNum && Math.Abs(other.Position.X - hit.Position.X) <= coldDis
                && (other is not Enemy enemy || enemy.CanBeDetect()))
            {
                victims.Add(other);
            }
        }

        // Damage waits until the scan is over, so a victim that leaves play cannot disturb the
        // list being read.
        foreach (Entity victim in victims)
        {
            Chill(victim);
            victim.TakeDamage(SplashDamage, DamageType.常规伤害);
        }
    }
}
