namespace Starbloom.Enemies;

/// <summary>A blue football zombie that shoots chilling stars and is never chilled itself.</summary>
public sealed class SnowPeaZombie : BlueFootballZombie, IShootBullet
{
    [Bind] private StarMuzzle shootTrans = null!;

    public override bool IsPlantZombie => true;

    public override bool isColdEntity => true;

    protected override EnemyType Kind => EnemyType.寒冰仙后僵尸;

    protected override Template? FallHead => null;

    public void Shoot() => (shootTrans.Fire(BulletType.冰星子弹) as SnowStarBullet)?.SetSpCold();

    protected override void SpecialUpdate() => shootTrans.ShootUpdate();
}
