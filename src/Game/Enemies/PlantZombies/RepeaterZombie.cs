namespace Starbloom.Enemies;

/// <summary>A football zombie that fires bursts: three stars while the enemies in play are even in number, else two.</summary>
public sealed class RepeaterZombie : FootballZombie, IShootBullet
{
    private const float BurstInterval = 0.2f;

    [Bind] private StarMuzzle shootTrans = null!;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.双发仙王僵尸;

    protected override Template? FallHead => null;

    public void Shoot() => FireBurst(EnemyManager.Instance.enemyList.Count % 2 == 0 ? 3 : 2);

    protected override void SpecialUpdate() => shootTrans.ShootUpdate();

    private async Routine FireBurst(int stars)
    {
        for (int i = 0; i < stars; i++)
        {
            shootTrans.Fire(BulletType.星星子弹);
            await Delay.Seconds(BurstInterval, mToken);
        }
    }
}
