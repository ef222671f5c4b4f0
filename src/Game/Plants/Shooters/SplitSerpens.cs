/*
 * Fires both heads in one Shoot, whichever side the enemy is on, each from its own point and with
 * one sound for the pair.
 */
namespace Starbloom.Plants;

/// <summary>The two-headed serpent: a star forwards and a healing boomerang backwards.</summary>
public sealed class SplitSerpens : ClipPacedShooter
{
    [Bind] private Node frontShootTransform = null!;
    [Bind] private Node backShootTransform = null!;

    public override PlantType plantType => PlantType.双向巨蛇;

    public override void Shoot()
    {
        ShootStar();
        ShootHealBoonerang();
        AudioManager.Ins.PlayShootSfx();
    }

    /// <summary>
    /// Looks behind as well, so an enemy that has passed the serpent keeps it shooting.
    /// </summary>
    protected override bool HasTarget() =>
        EnemyManager.Instance.GetFrontNearestShootEnemy(lineNum, Position, isDetectBack: true) != null;

    private void ShootStar() => this.FireStraight(BulletType.星星子弹, GetAttackValue(), frontShootTransform.Position, Forward);

    /// <summary>
    /// Negating Forward turns a velocity of (5, 0) into (-5, 0).
    /// </summary>
    private void ShootHealBoonerang() =>
        this.FireStraight(BulletType.治愈回力标子弹, GetAttackValue(), backShootTransform.Position, -Forward);
}
