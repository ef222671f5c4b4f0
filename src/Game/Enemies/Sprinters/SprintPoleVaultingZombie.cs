namespace Starbloom.Enemies;

/// <summary>The sprinting pole vaulter, which leaves a pole even when its vault fails.</summary>
public sealed class SprintPoleVaultingZombie : PoleVaultingZombie
{
    public override bool IsSprintZombie => true;

    protected override EnemyType Kind => EnemyType.冲锋撑杆僵尸;

    protected override Template FallHead => EffectConf.Instance.sprintPoleZombieFallHead;

    protected override void EventWhenFailJump() =>
        ToolManager.Ins.TryPlaceObstacleOnCell(ObstacleType.蓝色撑杆, currentCell, isPlant);

    protected override void DeathLanguage() => this.SplitInto(EnemyType.撑杆僵尸, EnemyType.蓝杆僵尸);
}
