/*
 * Reuses the whole vault of PoleVaultingZombie and changes its type, its fallen parts and its
 * helmet. LeavePole, which the base calls on landing if the head is still on, puts a 蓝色撑杆 on the
 * take-off cell.
 */
namespace Starbloom.Enemies;

/// <summary>A pole vaulter under a cone, who leaves the unreliable blue pole.</summary>
public sealed class BluePoleVaultingZombie : PoleVaultingZombie
{
    [Bind] private ZombieHelmetArmor conehead = null!;

    public override ZombieHelmetArmor helmetArmor => conehead;

    protected override EnemyType Kind => EnemyType.蓝杆僵尸;

    protected override Template FallHand => EffectConf.Instance.bluePoleZombieFallHand;

    protected override Template FallHead => EffectConf.Instance.bluePoleZombieFallHead;

    protected override Template FallHelmet => EffectConf.Instance.fallConehead;

    protected override void LeavePole(Cell? cell) => ToolManager.Ins.TryPlaceObstacleOnCell(ObstacleType.蓝色撑杆, cell, isPlant);
}
