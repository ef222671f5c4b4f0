namespace Starbloom.Plants;

/// <summary>The small bear: spores over a short way, from so low down that enemy shots pass over it.</summary>
public class UrsaMinorShroom : SporeShooter
{
    private const int ReachInColumns = 3;

    public override PlantType plantType => PlantType.小熊菇;

    public override bool CanBeShoot => false;

    public override void Shoot()
    {
        AudioManager.Ins.PlaySmallShroomShootSfx();
        ShootSpore();
    }

    protected override bool HasTarget() => IsEnemyWithinColumns(ReachInColumns);
}
