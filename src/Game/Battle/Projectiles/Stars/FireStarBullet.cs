/*
 * Deals a fire strike, then shares a splash among the victim's neighbours. The side that fired the
 * star decides who counts as a neighbour: plants in the same cell, or enemies close by in the same
 * lane. Both searches fill a borrowed list and hand it to ShareDamage, which needs the full count
 * before it can divide.
 */
namespace Starbloom.Battle;

/// <summary>The fire star: those next to its victim share a quarter of its attack.</summary>
public class FireStarBullet : StarBullet
{
    private const int SplashDivisor = 4;

    [Bind] private Node fireTail = null!;
    [Bind] private float combustionDis = 1;

    public override BulletType bulletType => BulletType.火焰星星子弹;

    public override int defaultAttackValue => 40;

    protected override void TurnPicture()
    {
        base.TurnPicture();
        PointAhead(fireTail);
    }

    protected override void DamageTargetEntity(IBulletStrike target, Node hitObject)
    {
        SetDamageType(DamageType.火焰伤害);
        base.DamageTargetEntity(target, hitObject);
        Entity? hit = hitObject.Get<Entity>();
        // A star from the zombies' side can strike a plant or a charmed enemy, so CombustionPlant
        // sorts out the two.
        if (hit != null && !isPlantBullet)
        {
            CombustionPlant(hit);
        }
        else if (hit is Enemy enemy)
        {
            CombustionEnemy(enemy);
        }
    }

    protected virtual void CombustionPlant(Entity hit)
    {
        if (hit is Enemy charmed)
        {
            BurnNeighbours(charmed, EnemyManager.Instance.charmEnemyList);
            return;
        }

        using var borrowed = ObjPools.BorrowList(out List<Entity> victims);
        foreach (Plant other in PlantManager.Instance.plantList)
        {
            // A plant without a cell is passed over first; otherwise two null cells would compare
            // as equal.
            if (other != hit && other.currentCell != null && other.currentCell == hit.currentCell)
            {
                victims.Add(other);
            }
        }

        ShareDamage(victims);
    }

    protected virtual void CombustionEnemy(Enemy hit) => BurnNeighbours(hit, EnemyManager.Instance.enemyList);

    protected override void PlaySrikeSfx(StrikeSfxType type) => AudioManager.Ins.PlayCombustionSfx();

    protected override void CreateHitEffect(Vector2 hitPosition) => SpecialEffectManager.Ins.CreateFireCombution(hitPosition, 1);

    protected override void ResetState()
    {
        base.ResetState();
        fireTail.Rotation = 0;
    }

    private void BurnNeighbours(Enemy hit, ListView<Enemy> candidates)
    {
        using var borrowed = ObjPools.BorrowList(out List<Entity> victims);
        foreach (Enemy other in candidates)
        {
            // The struck enemy is left out, and a neighbour at exactly combustionDis is too far.
            if (other != hit && other.CanBeDetect() && other.lineNum == hit.lineNum
                && Math.Abs(other.Position.X - hit.Position.X) < combustionDis)
            {
                victims.Add(other);
            }
        }

        ShareDamage(victims);
    }

    private void ShareDamage(List<Entity> victims)
    {
        foreach (Entity victim in victims)
        {
            // The quarter is split, not given to each: an attack of 40 with two victims deals 5
            // apiece. With no victims the loop never runs, so nothing is divided by zero.
            victim.TakeDamage(attackValue / SplashDivisor / victims.Count, DamageType.常规伤害);
        }
    }
}
