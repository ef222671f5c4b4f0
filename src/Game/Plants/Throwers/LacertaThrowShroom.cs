/*
 * Runs one growth timer and a throw that depends on it. The update marks the shroom as grown when
 * the timer ends; from then on Release starts a routine that lobs the spores one after another,
 * while Throw in the base goes on without waiting for it. isThrowPoisoned is written both by
 * ShowThrowBullet, for the picture, and by the routine, for each bullet.
 */
namespace Starbloom.Plants;

/// <summary>The lizard mushroom: once it has grown, its tail lobs three spores; while young it only goes through the motion.</summary>
public sealed class LacertaThrowShroom : HandThrower
{
    private const float growUpTime = 90;
    private const int throwPoisonedRate = 10;
    private const int GrownSpores = 3;
    private const float SporeInterval = 0.1f;

    private static readonly Color normalSporeColor = Color.White;
    private static readonly Color poisonedColor = new(0, 1, 0.5f);

    [Bind] private SpriteRenderer sporeSr = null!;

    private bool isThrowPoisoned;
    private float growUpTimer;

    public override PlantType plantType => PlantType.蝎虎投菇;

    public bool isGrowUp { get; private set; }

    public override bool IsMushroom => true;

    protected override Node Held => sporeSr.Node;

    public override void ShowThrowBullet()
    {
        base.ShowThrowBullet();
        isThrowPoisoned = Chance.Percent(throwPoisonedRate);
        sporeSr.Color = isThrowPoisoned ? poisonedColor : normalSporeColor;
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        isGrowUp = isThrowPoisoned = false;
        growUpTimer = growUpTime;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // isGrowUp is tested first, so the timer stops once it has done its work, and the sound
        // and trigger come once per planting.
        if (!isGrowUp && growUpTimer.RunDown())
        {
            isGrowUp = true;
            AudioManager.Ins.PlayPlantGrowUpSfx();
            anim.SetTrigger("GrowUpTrig");
        }
    }

    protected override void Release()
    {
        // A young shroom lobs nothing, yet Throw still hides the spore, calls CdEnter and lets the
        // umbrella leaves attack.
        if (isGrowUp)
        {
            DelayThrowSporeBullet(GrownSpores);
        }
    }

    /// <summary>Each spore, the first included, is drawn anew: the one it showed only looks the part.</summary>
    private async Routine DelayThrowSporeBullet(int count)
    {
        for (int i = 0; i < count; i++)
        {
            isThrowPoisoned = Chance.Percent(throwPoisonedRate);
            if (isThrowPoisoned)
            {
                ThrowAPoisonedSporeBullet();
            }
            else
            {
                ThrowASporeBullet();
            }

            // Spaces the spores, which leave at about 0, 0.1 and 0.2 seconds.
            await Wait(SporeInterval);
        }
    }

    private void ThrowASporeBullet() => Lob(BulletType.投掷孢子子弹);

    private void ThrowAPoisonedSporeBullet() => Lob(BulletType.投掷毒孢子子弹);
}
