/*
 * Tests the plants that wear out or blow up. Use drives a plant through its own action a given
 * number of times, so that a test can stop one use before the end and then take the last. The
 * remaining tests compare who survives a blast and start variants straight from their templates.
 */
namespace Starbloom.Game.Tests;

public sealed class PerishTests
{
    /// <summary>
    /// The nut has 100 uses and a merge returns 50: after 80 uses, 20 + 50 = 70 are left, but after
    /// 10 uses 90 + 50 stops at 100.
    /// </summary>
    [Theory]
    [InlineData(PlantType.湮灭平方射手, 0, 15)]
    [InlineData(PlantType.湮灭平方射手, 10, 15)]
    [InlineData(PlantType.湮灭巨蟹坚果, 0, 100)]
    [InlineData(PlantType.湮灭巨蟹坚果, 80, 70)]
    [InlineData(PlantType.湮灭巨蟹坚果, 10, 100)]
    public void UsesRunOutAndAMergeGivesSomeBack(PlantType kind, int usesBeforeMerge, int usesLeft)
    {
        using var battle = new TestBattle();
        Plant plant = battle.Plant(kind);
        if (usesBeforeMerge > 0)
        {
            Use(plant, usesBeforeMerge);
            battle.Plant(kind);
        }

        Use(plant, usesLeft - 1);
        Assert.True(plant.IsAlive);
        Use(plant, 1);
        Assert.False(plant.IsAlive);
    }

    [Theory]
    [InlineData(6, 6 * 25)]
    [InlineData(7, (7 * 25) + 150)]
    public void TheSunflowerPaysItsSavingsOnlyWhenItOverflows(int productions, int starlight)
    {
        using var battle = new TestBattle();
        Plant sunflower = battle.Plant(PlantType.湮灭水瓶葵);
        Use(sunflower, productions);
        Assert.Equal(productions < 7, sunflower.IsAlive);
        // After six productions this ends a plant that is still alive, and its savings must not be
        // paid out.
        sunflower.Die();
        // Gives the starlight time to be counted before the total is read.
        battle.Run(4);
        Assert.Equal(starlight, battle.Starlight);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyAGiantOutlastsTheCherryAndOnlyAtOneStar(int grade, bool giantSurvives)
    {
        using var battle = new TestBattle();
        Enemy[] enemies = [battle.Dummy(3), battle.Dummy(5), battle.Spawn(EnemyType.巨人教授僵尸, 3, lane: 3)];
        battle.RunUntilGone(battle.Plant(PlantType.湮灭双子樱桃, grade: grade), 2);
        Assert.Equal([false, true, giantSurvives], enemies.Select(enemy => enemy.IsAlive));
    }

    [Theory]
    [InlineData("plants/perishDracoMine", PlantType.天龙地雷)]
    [InlineData("plants/perishUrsaMinorShroom", PlantType.小熊菇)]
    [InlineData("plants/perishUrsaMajorShroom", PlantType.大熊菇)]
    public void AVariantWithoutACardWorksAsItsPlainKind(string template, PlantType kind)
    {
        using var battle = new TestBattle();
        // No card leads to these variants, so the plant is taken from the pool by its template and
        // has to be put on its cell by hand.
        Plant plant = PoolManager.Ins.GetObj<Plant>(battle.Host.App.Content.GetTemplate(template));
        plant.InitPlant(battle.Cell(2, 2));
        Assert.Equal(kind, plant.plantType);
        Jobs.Hurts(columnsAhead: 1, within: 20)(battle, plant);
    }

    /// <summary>
    /// Just one of the casts fits a shooter, a producer or a defender; the others give null and are
    /// skipped.
    /// </summary>
    private static void Use(Plant plant, int times)
    {
        for (int i = 0; i < times; i++)
        {
            (plant as ShootPlant)?.Shoot();
            (plant as ProducePlant)?.ProduceStarLight();
            (plant as DefensePlant)?.TakeDamage(1, DamageType.常规伤害);
        }
    }
}
