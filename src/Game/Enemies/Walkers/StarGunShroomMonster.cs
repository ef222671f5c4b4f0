namespace Starbloom.Enemies;

/// <summary>A basic zombie with a mushroom gun on its head. No stage can list it: it counts as the basic kind.</summary>
public sealed class StarGunShroomMonster : BasicZombie, IShootBullet
{
    private const int starAttackValue = 20;
    private const float starSpeedValue = 5;

    [Bind] private Node shootTransform = null!;

    public void ShootStar()
    {
        if (IsOnBattlefield())
        {
            var velocity = new Vector2(Heading * starSpeedValue, 0);
            this.FireStraight(BulletType.星星子弹, starAttackValue, shootTransform.Position, velocity);
            AudioManager.Ins.PlayShootSfx();
        }
    }

    void IShootBullet.Shoot() => ShootStar();
}
