namespace Starbloom.Enemies;

/// <summary>The mouth of a shooting plant-zombie: it keeps the rhythm and sends straight shots down its owner's lane.</summary>
public sealed class StarMuzzle : Component
{
    public const int bulletAtkVal = 20;

    private const float bulletSpeed = 7;
    private const float shootCd = 2.5f;

    private Enemy owner = null!;

    // Zero on a new zombie, so that it shoots at its first step; a zombie from the pool goes on with the countdown it had.
    private float shootTimer;

    /// <summary>Starts the shooting clip whenever a shot is due.</summary>
    public void ShootUpdate()
    {
        if (Node.IsActive && shootTimer.Every(shootCd, Countdown.Spread))
        {
            owner.anim.SetTrigger("ShootTrig");
        }
    }

    /// <summary>The bullet in flight; none once the owner has lost its head.</summary>
    public Bullet? Fire(BulletType type, int attack = bulletAtkVal)
    {
        if (!owner.isHaveHead)
        {
            return null;
        }

        AudioManager.Ins.PlayShootSfx();
        return owner.FireStraight(type, attack, Position, new Vector2(owner.Heading * bulletSpeed, 0));
    }

    protected override void Created() => owner = Node.GetInParents<Enemy>()!;
}
