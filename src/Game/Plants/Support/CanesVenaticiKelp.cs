/*
 * Searches its lane on each update until tangleZombie holds an enemy, then starts the tangle clip
 * and stops searching. The clip's event comes back through TangleZombieToWater, which plays the
 * splash, creates the kelp bullet and ends the plant. The catch and the death are therefore two
 * separate steps, joined only by the animation.
 */
namespace Starbloom.Plants;

/// <summary>The hound kelp: it drags the first enemy that comes near under water and goes down with it.</summary>
public sealed class CanesVenaticiKelp : Plant
{
    private const int SplashOrder = 5999;

    [Bind] private SpriteMask waterMask = null!;
    private Enemy? tangleZombie;

    public override PlantType plantType => PlantType.猎犬水草;

    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public override bool CanBeShoot => false;

    public override bool CanDefaultBeEat => false;

    public override bool CanGrowOnBasePlant => false;

    public override bool CanBeDetectByJump => false;

    public override bool CanGrowOnLilyPad => false;

    private bool isCombat => tangleZombie != null;

    public void TangleZombieToWater()
    {
        // Each higher lineNum lowers the splash by OrdersPerRow, so it sorts with its own row.
        ParticleEft.Play(GameConf.Instance.zombieEnterWaterEft, Position).InitSort(SplashOrder - (OrdersPerRow * lineNum));
        BulletManager.Instance.CreateKelpBullet(Position);
        Die();
    }

    /// <summary>
    /// A target left from earlier use would keep isCombat true and the search would never start.
    /// </summary>
    protected override void EventWhenPlanted() => tangleZombie = null;

    protected override void SetMaskSort() => FitMask(waterMask);

    protected override void EnableAwakeUpdate()
    {
        if (!isCombat)
        {
            DetectZombieUpdate();
        }
    }

    private void DetectZombieUpdate()
    {
        tangleZombie = EnemyManager.Instance.GetZombieAndUndertWater(lineNum, Position, shortDetectDis);
        if (tangleZombie != null)
        {
            tangleZombie.BeTangleToWater();
            isInvincible = true;
            anim.SetTrigger("tangleTrig");
        }
    }
}
