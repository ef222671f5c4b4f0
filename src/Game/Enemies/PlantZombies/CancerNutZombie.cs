/*
 * Pinches a plant, a zombie and an obstacle in one go whenever the clip event calls ClawDamage.
 * The skull shows its HP: set-up, damage and healing each write CurrentNutHP, which picks the
 * sprite.
 */
namespace Starbloom.Enemies;

/// <summary>A hard-headed walker that pinches everything in reach while it eats.</summary>
public sealed class CancerNutZombie : ZombieEnemy
{
    private const int clawAttackValue = 20;

    [Bind] private Node normalPalm = null!;
    [Bind] private Node eatPalm = null!;
    [Bind] private SpriteRenderer skull = null!;
    [Bind] private Sprite fullHeadSprite = null!;
    [Bind] private Sprite halfHeadSprite = null!;
    [Bind] private Sprite wornHeadSprite = null!;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.巨蟹坚果僵尸;

    protected override Template? FallHand => EffectConf.Instance.basicZombieFallHand;

    /// <summary>Picks the head's stage of wear.</summary>
    private int CurrentNutHP
    {
        // Stores nothing. The head looks full down to and including HPForLostHand, then half-worn
        // down to a third of maxHP: with a maxHP of 300, 100 is still half and 99 is worn.
        set => skull.Sprite = value >= HPForLostHand ? fullHeadSprite : value >= maxHP / 3 ? halfHeadSprite : wornHeadSprite;
    }

    public void ClawDamage()
    {
        if (!isHaveHead)
        {
            return;
        }

        // The single | is needed: || would stop at the first target found and spare the rest. A
        // charmed zombie passes null for the plant, which Pinch reports as false.
        bool hasPinched = Pinch(isBeCharm ? null : GetPlantToEat()) | Pinch(ZombieToEat()) | Pinch(ObstacleToEat());
        if (hasPinched)
        {
            AudioManager.Ins.PlayClipSfx();
        }
    }

    protected override void InitEnemyPart()
    {
        base.InitEnemyPart();
        CurrentNutHP = maxHP;
    }

    protected override void ExtraEventWhenTakeDamage() => CurrentNutHP = currentHP;

    protected override void EventWhenHealingHP()
    {
        base.EventWhenHealingHP();
        CurrentNutHP = currentHP;
    }

    protected override void ChangeHandWhenMove(bool isMove) => (normalPalm.Active, eatPalm.Active) = (isMove, !isMove);

    private bool Pinch(IBulletStrike? target)
    {
        // Without its hand it deals 10 instead of 20.
        target?.TakeDamage(isHaveHand ? clawAttackValue : clawAttackValue / 2, DamageType.常规伤害);
        return target != null;
    }
}
