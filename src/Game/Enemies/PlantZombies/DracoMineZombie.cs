namespace Starbloom.Enemies;

/// <summary>A junior that blows up its own cell and the two beside it a fixed time after it appears.</summary>
public sealed class DracoMineZombie : JuniorZombie
{
    private const float boomCd = 15;
    private const int boomDamage = 1800;

    private float boomTimer;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.天龙地雷僵尸;

    protected override Template? FallHead => null;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        boomTimer = boomCd.Varied();
    }

    protected override void SpecialUpdate()
    {
        if (isHaveHead && boomTimer.RunDown())
        {
            Boom();
        }
    }

    private void Boom()
    {
        AudioManager.Ins.PlayMineBoomSfx();
        Effect_Sr.Play<DragonEft>(EffectConf.Instance.dragonEft, Position, 1);
        Utils.CameraShake();
        StrikeOtherSide(
            Blow<Plant>.Of(PlantManager.Instance.plantList, IsInBlast, plant => plant.TakeDamage(boomDamage, DamageType.常规伤害)),
            Blow<Enemy>.Of(Opponents, IsInBlast, zombie => zombie.TakeMassiveDamage(boomDamage)));
        Die();
    }

    private bool IsInBlast(Plant plant) => IsNear(plant) && plant.plantCellType != PlantCellType.咖啡豆植物;

    private bool IsInBlast(Enemy zombie) => IsNear(zombie) && zombie.CanBeDetectUndetGround();

    /// <summary>In its own cell or one of the two beside it.</summary>
    private bool IsNear(Entity entity) =>
        entity.lineNum == lineNum && entity.currentCell is { } cell && Math.Abs(cell.Column - currentCell!.Column) <= 1;
}
