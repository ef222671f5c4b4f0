/*
 * Keeps the gate animation and the two hand nodes in step with isHaveHand and isHaveShieldArmor.
 * The shield and hand overrides run their base step first, then call RefreshGrip, which reads the
 * flags as that step left them.
 */
namespace Starbloom.Enemies;

/// <summary>A basic zombie behind an iron gate.</summary>
public sealed class ScreenDoorZombie : BasicZombie
{
    [Bind] private EnemyShieldArmor screenDoor = null!;
    [Bind] private Node holdDoorHand = null!;

    public override EnemyShieldArmor shieldArmor => screenDoor;

    protected override EnemyType Kind => EnemyType.铁栅门僵尸;

    protected override Template FallShield => EffectConf.Instance.fallScreenDoor;

    public override void EventWhenShieldTakeDamage() => DropShieldIfBroken();

    public override void LostShieldArmor()
    {
        base.LostShieldArmor();
        RefreshGrip();
    }

    protected override void InitShieldArmor()
    {
        base.InitShieldArmor();
        RefreshGrip();
    }

    protected override void LostFrontHand()
    {
        base.LostFrontHand();
        RefreshGrip();
    }

    private void RefreshGrip()
    {
        anim.SetBool("IsHaveScreenDoor", isHaveShieldArmor);
        // With hand and gate, the holding hand shows; with the gate gone, frontHand does; with the
        // hand gone, neither.
        holdDoorHand.Active = isHaveHand && isHaveShieldArmor;
        frontHand.Active = isHaveHand && !isHaveShieldArmor;
    }
}
