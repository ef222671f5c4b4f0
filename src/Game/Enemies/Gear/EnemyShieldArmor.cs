/*
 * Makes a held shield a bullet target of its own, with its lane, side and intangibility read from
 * the carrier. A hit lowers its points, nudges and flashes the part, then lets the carrier react
 * and refresh its gear.
 */
namespace Starbloom.Enemies;

/// <summary>A held shield: a target of its own that passes nothing on to its carrier. Its part needs a collider.</summary>
public sealed class EnemyShieldArmor : EnemyArmor, IBulletStrike
{
    private const float SwingSeconds = 0.1f;

    private static readonly Vector2 SwingOffset = new(0.05f, 0);

    private bool isSwing;

    public Node bulletStrikeObject => Node;

    public int lineNum => parentEnemy?.lineNum ?? -1;

    public bool isPlant => parentEnemy?.isPlant ?? false;

    /// <summary>
    /// With no carrier the shield counts as intangible, just as its lane falls back to -1.
    /// </summary>
    public bool isDeadOrIntangible => parentEnemy?.isDeadOrIntangible ?? true;

    public StrikeSfxType strikeSfx =>
        isToolIron ? StrikeSfxType.钢铁音效 : zombieToolType == ZombieToolType.藤盾 ? StrikeSfxType.塑料音效 : StrikeSfxType.常规音效;

    public void TakeDamage(int damagePoint, DamageType damageType) => EnemyArmorTakeDamage(damagePoint);

    public override void EnemyArmorTakeDamage(int damagePoint)
    {
        if (!Node.IsActive || parentEnemy is not { } carrier)
        {
            return;
        }

        base.EnemyArmorTakeDamage(damagePoint);
        // One offset at a time: a second hit within 0.1 seconds shifts nothing more, so the single
        // subtraction in EndSwing restores the exact place.
        if (!isSwing)
        {
            isSwing = true;
            Node.LocalPosition += SwingOffset;
            After(SwingSeconds, EndSwing);
        }

        ChangeBrightnessWhenHurt(HurtFlash.Brightness);
        carrier.EventWhenShieldTakeDamage();
        carrier.RefreshHelmetAndShield();
    }

    protected override void Deactivated() => EndSwing();

    private void EndSwing()
    {
        if (isSwing)
        {
            isSwing = false;
            Node.LocalPosition -= SwingOffset;
        }
    }
}
