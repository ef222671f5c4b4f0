/*
 * Shoots through its muzzle, which keeps the rhythm: SpecialUpdate lets it trigger the clip, and
 * the clip event calls ShootStarBullet. The muzzle refuses to fire for a headless owner, so no
 * check is needed here.
 */
namespace Starbloom.Enemies;

/// <summary>Shoots stars down its lane as it walks, and now and then an arrow.</summary>
public sealed class PeaShooterZombie : ZombieEnemy
{
    /// <summary>In percent.</summary>
    private const int shootArrowRate = 10;

    [Bind] private Node normalPalm = null!;
    [Bind] private Node eatPalm = null!;
    [Bind] private StarMuzzle shootTrans = null!;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.平方射手僵尸;

    protected override Template? FallHand => EffectConf.Instance.basicZombieFallHand;

    public void ShootStarBullet()
    {
        if (Chance.Percent(shootArrowRate))
        {
            // An arrow hits for 2 * 20 = 40, against a star's default 20.
            shootTrans.Fire(BulletType.金箭子弹, 2 * StarMuzzle.bulletAtkVal);
        }
        else
        {
            shootTrans.Fire(BulletType.星星子弹);
        }
    }

    protected override void SpecialUpdate() => shootTrans.ShootUpdate();

    protected override void ChangeHandWhenMove(bool isMove) => (normalPalm.Active, eatPalm.Active) = (isMove, !isMove);
}
