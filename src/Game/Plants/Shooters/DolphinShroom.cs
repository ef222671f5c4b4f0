/*
 * Has ClipPacedShooter trigger the clip while an enemy is within three columns, and lets the clip
 * event call Shoot, which draws the kind of spore and sends it through Spit.
 */
namespace Starbloom.Plants;

/// <summary>A low water mushroom that spits spores a short way, now and then a poisoned one.</summary>
public sealed class DolphinShroom : ClipPacedShooter
{
    /// <summary>
    /// The same 10 percent at each grade, whereas a SporeShooter's chance rises with its grade.
    /// </summary>
    private const int probabilityToShootPoisonedSporeBullet = 10;
    private const int ReachInColumns = 3;

    [Bind] private Node shootTransform = null!;

    public override PlantType plantType => PlantType.海豚菇;

    public override bool IsMushroom => true;

    public override bool CanBeShoot => false;

    /// <summary>
    /// Together with the next two overrides this leaves water as its ground, without a plant
    /// beneath it.
    /// </summary>
    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowOnBasePlant => false;

    public override void Shoot()
    {
        if (Chance.Percent(probabilityToShootPoisonedSporeBullet))
        {
            ShootPoisonedSporeBullet();
        }
        else
        {
            ShootSporeBullet();
        }

        AudioManager.Ins.PlaySmallShroomShootSfx();
    }

    protected override bool HasTarget() => IsEnemyWithinColumns(ReachInColumns);

    private void ShootSporeBullet() => Spit(BulletType.孢子子弹);

    private void ShootPoisonedSporeBullet() => Spit(BulletType.毒孢子子弹);

    private void Spit(BulletType spore) => this.FireStraight(spore, GetAttackValue(), shootTransform.Position, Forward);
}
