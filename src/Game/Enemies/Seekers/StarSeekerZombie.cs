/*
 * Takes the zombie from calm to rage. When the newspaper breaks, LostShieldArmor halts it and
 * starts the shock clip, whose event calls SetRunSpeed for top speed, the angry head and faster
 * attacks. Death leaves a bag on the zombie's own side.
 */
namespace Starbloom.Enemies;

/// <summary>Ambles behind its paper, flies into a rage when it loses it, and leaves its bag where it dies.</summary>
public class StarSeekerZombie : ZombieEnemy
{
    [Bind] private EnemyShieldArmor newspaper = null!;
    [Bind] private SpriteRenderer headSr = null!;
    [Bind] private Sprite normalHeadSprite = null!;
    [Bind] private Sprite angryHeadSprite = null!;

    public override EnemyShieldArmor shieldArmor => newspaper;

    protected override EnemyType Kind => EnemyType.寻星者僵尸;

    protected override Template? FallHand => EffectConf.Instance.starSeekerZombieFallHand;

    protected override Template? FallHead => EffectConf.Instance.starSeekerZombieFallHead;

    protected override Template? FallShield => EffectConf.Instance.fallBlueNewspaper;

    public override void EventWhenShieldTakeDamage()
    {
        if (DropShieldIfBroken())
        {
            AudioManager.Ins.PlayNewspaperCrushSfx();
        }
    }

    public override void LostShieldArmor()
    {
        base.LostShieldArmor();
        anim.SetTrigger("ShockTrig");
        // It stands still through the shock; the clip event must fire for SetRunSpeed to get it
        // moving.
        SetStopMove();
    }

    public void SetRunSpeed()
    {
        SetHighestMoveSpeed();
        headSr.Sprite = angryHeadSprite;
        // Halves the current value, so a second call in the same life would quarter it.
        attackDuration /= 2;
        AudioManager.Ins.PlayNewsZombieAngrySfx();
    }

    protected override void InitEnemyPart()
    {
        base.InitEnemyPart();
        // A reused zombie may still wear the angry head.
        headSr.Sprite = normalHeadSprite;
    }

    protected override void DeathLanguage() => LeaveBag(ObstacleType.寻星背包, currentCell);

    /// <summary>
    /// The result can be null, so check it before use.
    /// </summary>
    protected Obstacle? LeaveBag(ObstacleType bag, Cell? cell) => ToolManager.Ins.TryCreateObstacleInCell(bag, cell, isBeCharm);
}
