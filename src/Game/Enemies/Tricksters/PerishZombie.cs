namespace Starbloom.Enemies;

/// <summary>Annihilates the first plant or charmed enemy it touches, and itself with it. Blasts and charm pass it by.</summary>
public sealed class PerishZombie : ZombieEnemy
{
    public override bool CanBeCharm => false;

    protected override EnemyType Kind => EnemyType.湮灭僵尸;

    protected override Template? FallHand => EnemyConf.Instance.perishZombieHand;

    protected override Template? FallHead => EnemyConf.Instance.perishZombieHead;

    public override void TakeAshesDamage(int damagePoint)
    {
    }

    /// <summary>Unlike others it drifts on without its head.</summary>
    public override void TranslationToMoveState() => zombieState = isDead ? zombieState : ZombieState.移动状态;

    public override void TranslationToEatState() => zombieState = isDying || isDead ? zombieState : ZombieState.啃咬状态;

    // It has one clip for standing, moving and touching.
    protected override void InitAnim()
    {
    }

    protected override Obstacle? GetCharmObstacleToEatByNormalZombie() => null;

    protected override void DamagePlantUpdate(Plant plant) => Annihilate(plant.DamagePlant());

    protected override void DamageZombieUpdate(Enemy zombie) => Annihilate(zombie);

    private void Annihilate(Entity target)
    {
        if (isHaveHead && !IsStopped)
        {
            target.DieByPerish();
            DieByPerish();
        }
    }
}
