/*
 * Alternates between a closed and an open circle, with one timer for each state. While the circle
 * is open, AimVolley adds gems aimed at the nearest enemy in reach; the lane shots that the clip
 * starts through Shoot do not depend on the circle. Both kinds of volley run through
 * DelayShootGreenGem, which spaces the gems out.
 */
namespace Starbloom.Plants;

/// <summary>The emerald water flower: gems down its lane and, while its circle is open, at everything near.</summary>
public sealed class GreenWaterFlower : ClipPacedShooter
{
    private const float callEnchantmentTime = 50;
    private const float enchantmentDuration = 15;
    private const float GemInterval = 0.2f;
    private const int LaneGems = 2;
    private const int AimedGems = 3;

    [Bind] private SpriteRenderer gemSr = null!;
    [Bind] private Sprite gemSprite = null!;
    [Bind] private Sprite lightGemSprite = null!;
    [Bind] private Node shootTransform = null!;
    [Bind] private Node enchantmentObj = null!;
    [Bind] private float detectZombieDis = wideDetectDis;

    private float callEnchantmentTimer;
    private float enchantmentDurationTimer;

    public override PlantType plantType => PlantType.绿宝石水花;

    public override PlantQualityType plantQualityType => PlantQualityType.蓝卡植物;

    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowOnBasePlant => false;

    public override bool CanGrowOnLilyPad => false;

    /// <summary>
    /// The node's own state is the only record of the open circle, so there is no second flag to
    /// keep in step.
    /// </summary>
    public bool isExpandEnchantment => enchantmentObj.Active;

    public override void Shoot()
    {
        // Not awaited, so the sound plays once for the volley and does not wait for the second
        // gem.
        DelayShootGreenGem(LaneGems, Forward);
        AudioManager.Ins.PlayShootSfx();
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        callEnchantmentTimer = callEnchantmentTime.Varied();
        enchantmentDurationTimer = enchantmentDuration.Varied();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        CallEnchantmentUpdate();
    }

    protected override void ResetState()
    {
        base.ResetState();
        // Without this a flower reset while open would keep its circle and its lit gem.
        CloseEnchantment();
    }

    private void CallEnchantmentUpdate()
    {
        if (isExpandEnchantment)
        {
            // Only the timer of the current state is asked in a frame, so the wait for the next
            // opening does not run while the circle is open.
            if (enchantmentDurationTimer.Every(enchantmentDuration, Countdown.Spread))
            {
                CloseEnchantment();
            }

            AimVolley();
        }
        else if (callEnchantmentTimer.Every(callEnchantmentTime, Countdown.Spread))
        {
            ExpandEnchantment();
        }
    }

    private void AimVolley()
    {
        // The time check comes first, which spares the enemy search in frames where no volley is
        // due.
        if (IsTimeToDetect(Countdown.Spread) && EnemyManager.Instance.GetNearestEnemyByPosMinDistance(Position) is { } enemy
            && Vector2.Distance(enemy.Position, Position) < detectZombieDis)
        {
            // An enemy right on top of it gives no direction, and a gem without one would hang in the air.
            Vector2 direction = (enemy.Position - Position).Normalized();
            // The direction has length 1 and needs the speed: an enemy 3 across and 4 up gives
            // (0.6, 0.8), which at speed 10 becomes (6, 8).
            DelayShootGreenGem(AimedGems, direction == Vector2.Zero ? Forward : direction * bulletSpeedValue);
        }
    }

    private void ExpandEnchantment()
    {
        enchantmentObj.Active = true;
        gemSr.Sprite = lightGemSprite;
    }

    private void CloseEnchantment()
    {
        enchantmentObj.Active = false;
        gemSr.Sprite = gemSprite;
    }

    private async Routine DelayShootGreenGem(int count, Vector2 velocity)
    {
        // Three gems leave at about 0, 0.2 and 0.4 seconds. The velocity is fixed when the volley
        // starts, so they fly parallel even if the enemy moves on.
        for (int i = 0; i < count; i++)
        {
            ShootGreenGem(velocity);
            await Wait(GemInterval);
        }
    }

    private void ShootGreenGem(Vector2 velocity) =>
        this.FireStraight(BulletType.绿宝石子弹, GetAttackValue(), shootTransform.Position, velocity);
}
