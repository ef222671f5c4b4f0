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
        if (!isBeCharm)
        {
            PlantManager.Instance.plantList.FindAll(plant => IsInBlast(plant) && plant.plantCellType != PlantCellType.咖啡豆植物)
                .ForEach(plant => plant.TakeDamage(boomDamage, DamageType.常规伤害));
        }

        Opponents.FindAll(zombie => IsInBlast(zombie) && zombie.CanBeDetectUndetGround())
            .ForEach(zombie => zombie.TakeMassiveDamage(boomDamage));
        Die();
    }

    private bool IsInBlast(Entity entity) =>
        entity.lineNum == lineNum && entity.currentCell is { } cell && Math.Abs(cell.Column - currentCell!.Column) <= 1;
}
