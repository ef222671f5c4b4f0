/*
 * Fires homing stars from its clip events, and keeps the clip triggered while
 * GetNearestEnemyByPosMinDistance finds an enemy.
 */
namespace Starbloom.Plants;

/// <summary>The scorpion witch, whose pink stars find an enemy in any lane.</summary>
public sealed class MagicScorpio : ClipPacedShooter
{
    public override PlantType plantType => PlantType.魔法天蝎;

    public override bool CanGrowInWater => true;

    /// <summary>
    /// The base class sets and resets this trigger in place of its default one.
    /// </summary>
    protected override string ShootTrigger => "TraceTrigger";

    public override void Shoot() => ShootPinkStar();

    public void ShootPinkStar()
    {
        this.FireHoming(BulletType.粉色星星子弹, GetAttackValue(), Muzzle, Forward);
        AudioManager.Ins.PlayShootSfx();
    }

    protected override bool HasTarget() => EnemyManager.Instance.GetNearestEnemyByPosMinDistance(Position) != null;
}
