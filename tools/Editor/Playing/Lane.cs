using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>One lane at a glance: what stands in it, what comes down it, and whether the one will stop the other.</summary>
internal sealed class Lane
{
    public const float CellWidth = 1.35f;

    /// <summary>What each star grade above the first is thought to add to an attacker.</summary>
    public const float GradeBonus = 0.4f;

    private const float WalkingSpeed = 0.3f;
    private const float BitesPerSecond = 100;

    public Lane(int row, IEnumerable<Enemy> visible)
    {
        Row = row;
        Cells = [.. CellManager.Instance.readCellList.Where(cell => cell.Row == row && cell.canPlantOnCell)];
        Plants = PlantManager.Instance.plantList.FindAll(plant => plant.lineNum == row && plant.IsSeated);
        Enemies = [.. visible.Where(enemy => enemy.lineNum == row).OrderBy(enemy => enemy.Position.X)];
        Walkers = Enemies.FindAll(enemy => enemy.CanBeDetectUnderWater() && enemy.Heading < 0);
        Power = Plants.Where(plant => !plant.isSleep)
            .Sum(plant => Trait.PowerOf(plant) * (1 + (GradeBonus * (plant.Grade - 1))));
    }

    public int Row { get; }

    /// <summary>The plantable cells, by column.</summary>
    public List<Cell> Cells { get; }

    public List<Plant> Plants { get; }

    /// <summary>The nearest to the house first.</summary>
    public List<Enemy> Enemies { get; }

    /// <summary>The enemies that come towards the house on foot or swimming.</summary>
    public List<Enemy> Walkers { get; }

    /// <summary>The damage a second of its attackers.</summary>
    public float Power { get; }

    public float FrontX => Walkers.Count > 0 ? Walkers[0].Position.X : float.MaxValue;

    /// <summary>The toughness that will be left of its enemies when they reach the attackers; 0 in a lane that holds.</summary>
    public float Shortfall
    {
        get
        {
            float line = Plants.Where(plant => Trait.Of(plant.plantType) is { Role: Role.Attacker, IsShortRanged: false })
                .Select(plant => plant.Position.X).DefaultIfEmpty(Cells[2].position.X).Average();
            (float toughness, float worst) = (0, 0);
            foreach (Enemy enemy in Walkers)
            {
                toughness += ToughnessOf(enemy);
                worst = Math.Max(worst, toughness - (Power * SecondsToReach(enemy, line)));
            }

            return worst;
        }
    }

    public static float ToughnessOf(Enemy enemy) => enemy.currentHP + enemy.CurrentShield
        + (enemy.isHaveHelmetArmor ? enemy.helmetArmor?.CurrentArmorHP ?? 0 : 0)
        + (enemy.isHaveShieldArmor ? enemy.shieldArmor?.CurrentArmorHP ?? 0 : 0);

    public bool Has(PlantType kind) => Plants.Exists(plant => plant.plantType == kind);

    public IEnumerable<Plant> With(Role role) => Plants.Where(plant => Trait.Of(plant.plantType).Role == role);

    public int Count(Role role) => With(role).Count();

    /// <summary>The cells of those columns, in that order, that the enemies have not reached.</summary>
    public IEnumerable<Cell> Behind(params int[] columns) =>
        columns.Select(column => Cells[column]).Where(cell => cell.position.X < FrontX - (CellWidth / 2));

    private float SecondsToReach(Enemy enemy, float x)
    {
        float wall = enemy.IsZombieHeavy() ? 0 : With(Role.Wall)
            .Where(plant => plant.Position.X > x && plant.Position.X < enemy.Position.X)
            .Sum(plant => plant.currentHP);
        float walk = Math.Max(0, enemy.Position.X - x) / Math.Max(WalkingSpeed, enemy.moveSpeedValue * 0.75f);
        return walk + (wall / (BitesPerSecond * Walkers.Count));
    }
}
