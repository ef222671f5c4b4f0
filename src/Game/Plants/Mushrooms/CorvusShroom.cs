/*
 * Damages enemies in a wide circle and obstacles in the cells around, in separate overrides.
 * BoomEffect plays the blast and settles the aftermath by grade: a crater and the loss of the
 * cell's other plants at one star, only the crater at two, neither at three.
 */
namespace Starbloom.Plants;

/// <summary>The crow: a wide blast that scatters gunpowder feathers and, below three stars, ruins its own cell.</summary>
public sealed class CorvusShroom : AshesPlant
{
    /// <summary>The five by five block without its corners.</summary>
    private const int ObstacleSquaredSteps = 7;
    private const int FeatherOrder = 6000;

    public override PlantType plantType => PlantType.乌鸦菇;

    public override bool IsMushroom => true;

    protected override void BoomEnemy()
    {
        foreach (Enemy enemy in EnemyManager.Instance.GetEnemyListInRadius(Position, wideDetectDis))
        {
            enemy.TakeAshesDamage(GetAttackValue());
            // Only enemies brought to zero health by the blast may leave a feather, at 10, 30 or
            // 50 percent by grade.
            if (enemy.currentHP <= 0 && Chance.Percent(ByGrade(10, 30, 50)))
            {
                PoolManager.Ins.GetObj<SpecialStateEffect>(EffectConf.Instance.gunpowderCrowFeather)
                    .InitWildStateEffect(enemy.Position, true, enemy.lineNum, FeatherOrder - (OrdersPerRow * enemy.lineNum));
            }
        }
    }

    /// <summary>
    /// Two cells across and one down is 4 + 1 = 5, inside the limit; two and two is 8, outside.
    /// </summary>
    protected override void BoomObstacle() =>
        ToolManager.Ins.DamageEnemyObstacles(GetAttackValue(), cell => cell.SquaredStepsTo(currentCell!) <= ObstacleSquaredSteps);

    protected override void BoomEffect()
    {
        Effect_Anim.Play<DoomColumnEft>(EffectConf.Instance.doomColumnEft, Position);
        SpecialEffectManager.Ins.RedSplashScreen();
        Utils.CameraShake();
        AudioManager.Ins.PlayDoomShroomSfx();
        if (Grade < MaxGrade)
        {
            LeaveCrater();
        }

        if (Grade == 1)
        {
            // These are the plants on the crow's own cell; it takes itself out so that the loop
            // doesn't call Die on it.
            List<Plant> neighbours = PlantManager.Instance.GetPlantListByCell(currentCell!);
            neighbours.Remove(this);
            neighbours.ForEach(plant => plant.Die());
        }
    }
}
