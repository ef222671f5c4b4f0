namespace Starbloom.Enemies;

/// <summary>A rattan zombie without a helmet whose tail, once it is charmed, casts homing pink stars.</summary>
public sealed class MagicScorpioZombie : RattanArmorZombie
{
    private const int StarAttack = 20;
    private const float StarSpeed = 7;

    [Bind] private Node pinkStarTransform = null!;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.魔法天蝎僵尸;

    protected override Template? FallHead => null;

    public void ShootZombiePinkStar()
    {
        // The tail swings for either side, also while it waits before the battle and after the head is off,
        // but only one charmed to the player's side and still in play casts.
        if (isBeCharm && isHaveHead && IsOnBattlefield())
        {
            this.FireHoming(BulletType.粉色星星子弹, StarAttack, pinkStarTransform.Position, new Vector2(Heading * StarSpeed, 0));
            AudioManager.Ins.PlayShootSfx();
        }
    }
}
