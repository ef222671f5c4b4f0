/*
 * Bites when the clip event calls Bite. Targets that can be swallowed die at once and start a chew
 * of about 15 seconds, during which further bites are refused; the others take ordinary damage.
 * SpecialUpdate ends the chew and clears isReadyEat, which the EndSwallow clip event sets again.
 */
namespace Starbloom.Enemies;

/// <summary>A pole vaulter that swallows up to three things at a bite, then chews for a long time.</summary>
public sealed class LeoFlowerZombie : PoleVaultingZombie
{
    private const int maxBiteNum = 3;
    private const float chewDuration = 15;

    private float chewTimer = chewDuration;

    public override bool IsPlantZombie => true;

    /// <summary>
    /// The animator's parameter is the only store, so the logic and the clip cannot disagree.
    /// </summary>
    public bool isChewing
    {
        get => anim.GetBool("IsChewing");
        private set => anim.SetBool("IsChewing", value);
    }

    protected override EnemyType Kind => EnemyType.狮子花僵尸;

    protected override Template? FallHead => null;

    public void Bite()
    {
        if (!isHaveHead || isChewing)
        {
            return;
        }

        // ToList fixes the targets first, since a death during the loop could change the lists the
        // query reads.
        foreach (Entity target in TargetsInReach().Take(maxBiteNum).ToList())
        {
            if (target is Plant { CanBeJump: true } or Enemy { CanBeEat: true })
            {
                target.DieWithoutDeathLanguage();
                // One swallowed target is enough to start the chew, even if the others were only
                // hurt.
                isChewing = true;
            }
            else
            {
                target.TakeDamage(attackValue, DamageType.常规伤害);
            }
        }

        if (isChewing)
        {
            chewTimer = chewDuration.Varied();
            AudioManager.Ins.PlayChomperBiteSfx();
        }
    }

    protected override void SpecialUpdate()
    {
        base.SpecialUpdate();
        if (isChewing && chewTimer.RunDown())
        {
            AudioManager.Ins.PlayZombieSwallowSfx();
            isReadyEat = isChewing = false;
        }
    }

    private IEnumerable<Entity> TargetsInReach()
    {
        if (isBeCharm)
        {
            List<Enemy> found = EnemyManager.Instance.GetZombieListCanBeBite(lineNum, Position, 0, attackDistance, maxBiteNum);
            // Copied before the pooled list is released, because the caller goes on reading after
            // it may have been reused.
            Enemy[] zombies = [.. found];
            ObjPools.ReleaseList(found);
            return zombies;
        }

        var reach = Reach.Around(Position, attackDistance, 0);
        // Plants come first, so Take(3) gets to zombies only when fewer than three plants are in
        // reach.
        return PlantManager.Instance.plantList.AllIn(lineNum, reach, static plant => plant.CanBeEat())
            .Concat<Entity>(Opponents.AllIn(lineNum, reach, static zombie => zombie.CanBeDetect() && !zombie.isJumping));
    }
}
