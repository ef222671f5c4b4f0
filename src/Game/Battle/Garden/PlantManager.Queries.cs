/*
 * Searches plantList afresh at each call, by lane and reach, by distance or by kind. Single-plant
 * searches return null if nothing fits, and list searches return an empty list. Most of them keep
 * the best candidate in a Nearest, which starts with the largest distance allowed, or pass a
 * condition to the shared NearestIn, NearestTo and AllIn. NearestTo works with squared distances,
 * so its limits are squared too.
 */
namespace Starbloom.Battle;

// Enemies ask most of these, so "front" is towards the house. Pass static or cached conditions: these run every frame.
public sealed partial class PlantManager
{
    /// <summary>
    /// Serves both as no limit and as the distance of a plant that does not qualify.
    /// </summary>
    private const float Anywhere = float.PositiveInfinity;
    /// <summary>
    /// Squared, so it lets in targets up to about 31.6 units away.
    /// </summary>
    private const float FarthestSquaredTarget = 1000;
    private const float FarthestLeftmostX = 1000;

    /// <summary>The plant an enemy bites: of the nearest cell with something edible its shell, else its centre plant.</summary>
    public Plant? GetPlantCanBeEatByLineMinDistance(int lane, Vector2 position, float front, float back)
    {
        var reach = Reach.Around(position, front, back);
        var nearest = new Nearest<Plant>(Anywhere);
        foreach (Plant plant in plantList)
        {
            // The pattern also drops plants without a cell. The plant found here only picks the
            // cell; what is bitten is chosen below.
            if (plant.currentCell is { } cell && cell.Row == lane && reach.Contains(plant) && plant.CanBeEat()
                && reach.DistanceTo(plant) < nearest.Distance)
            {
                // The shell comes first because it protects what is inside. Without one the centre
                // plant is taken if it is edible, and otherwise the edible plant that led here,
                // such as one in another slot of the cell.
                Plant chosen = cell.CurrentPumpkinOnCell
                    ?? (cell.CurrentPlantOnCell is { } centre && centre.CanBeEat() ? centre : plant);
                // Stores the distance of the chosen plant, not of the one just tested, so later
                // plants are compared with what would really be bitten.
                nearest.Replace(chosen, reach.DistanceTo(chosen));
            }
        }

        return nearest.Best;
    }

    public Plant? GetPlantByLineMinDistance(int lane, Vector2 position, float front, float back) =>
        plantList.NearestIn(lane, Reach.Around(position, front, back), static _ => true);

    /// <summary>The plant a jumping enemy meets: the centre plant of the nearest cell with something edible.</summary>
    public Plant? GetCenterPlantByLineMinDistance(int lane, Vector2 position, float front, float back)
    {
        Plant? plant = plantList.NearestIn(lane, Reach.Around(position, front, back), static p => p.CanBeEat());
        // Switches to the centre plant only if the plant found can be detected by a jump and its
        // cell has a centre plant. Otherwise the plant found is returned, or null.
        return plant is { CanBeDetectByJump: true, currentCell.CurrentPlantOnCell: { } centre } ? centre : plant;
    }

    public Plant? GetCellTypePlantByLineMinDistance(int lane, Vector2 position, float front, float back, PlantCellType slot)
    {
        var reach = Reach.Around(position, front, back);
        var nearest = new Nearest<Plant>(Anywhere);
        foreach (Plant plant in plantList)
        {
            // A plant without a cell gives a null row, which equals no lane.
            if (plant.currentCell?.Row == lane && plant.plantCellType == slot && reach.Contains(plant))
            {
                nearest.Offer(plant, reach.DistanceTo(plant));
            }
        }

        return nearest.Best;
    }

    public Plant? GetMostLeftPlantByLine(int lane)
    {
        var leftmost = new Nearest<Plant>(FarthestLeftmostX);
        foreach (Plant plant in plantList)
        {
            // Uses x itself as the distance, so the smallest wins and negative values work: -3
            // beats 2. Plants of other lanes count as infinitely far.
            leftmost.Offer(plant, plant.lineNum == lane ? plant.Position.X : Anywhere);
        }

        return leftmost.Best;
    }

    public Plant? GetNearestPlant(Vector2 position, Func<Plant, bool> condition) =>
        plantList.NearestTo(position, FarthestSquaredTarget, condition);

    /// <summary>
    /// The radius is squared to match NearestTo: a heal distance of 3 becomes a limit of 9. Plants
    /// at full health do not count.
    /// </summary>
    public Plant? GetLowHealthPlantByMinDistance(Vector2 position, float healDistance) =>
        plantList.NearestTo(position, healDistance * healDistance, static p => p.currentHP < p.maxHP);

    /// <summary>
    /// Leaves out the plant itself, which at distance 0 would otherwise be the answer. Null if
    /// there is no other.
    /// </summary>
    public Plant? GetSecondNearestPlantByPlant(Plant plant) => plantList.NearestTo(plant.Position, Anywhere, p => p != plant);

    public Plant? GetPlantCanBeShootByMinDistance(Vector2 position) =>
        plantList.NearestTo(position, Anywhere, static p => p.CanBeShoot);

    /// <summary>The plant that a shovel or glove at the position points at.</summary>
    public Plant? GetPlantByChoosePoint(Vector2 position)
    {
        var nearest = new Nearest<Plant>(Anywhere);
        foreach (Plant plant in plantList)
        {
            // Measured to the plant's ChoosePoint, not its position. No limit applies, so the
            // caller has to judge whether the result is close enough to the pointer.
            nearest.Offer(plant, plant.CanBeChoose() ? Vector2.DistanceSquared(plant.ChoosePoint, position) : Anywhere);
        }

        return nearest.Best;
    }

    /// <summary>
    /// Several plants can share a cell; the one latest in plantList is returned.
    /// </summary>
    public Plant? GetPlantByCellPoint((int X, int Y) point) => plantList.FindLast(p => p.currentCell?.point == point);

    public List<Plant> GetPlantListCanBeSquishByAttackRange(int lane, Vector2 position, float left, float right) =>
        plantList.AllIn(lane, Reach.Around(position, left, right), static p => p.CanBeSquish());

    /// <summary>A new list of the plants closer to the centre than the range.</summary>
    public List<Plant> GetPlantListInRange(Vector2 centre, float range) =>
        plantList.FindAll(p => Vector2.Distance(p.Position, centre) < range);

    /// <summary>
    /// Filters a list that is already new, so the caller may change the result without touching
    /// plantList.
    /// </summary>
    public List<Plant> GetPlantListByTypeAndRange(PlantType type, Vector2 centre, float range) =>
        GetPlantListInRange(centre, range).FindAll(p => p.plantType == type);

    public List<Plant> GetPlantListByCell(Cell cell) => plantList.FindAll(p => p.currentCell == cell);

    public int GetCurrentPlantNumBy(PlantType type)
    {
        int count = 0;
        foreach (Plant plant in plantList)
        {
            count += plant.plantType == type ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// Counts the whole list even after a match; call GetCurrentPlantNumBy directly where the
    /// number is needed too.
    /// </summary>
    public bool IsHavePlantByType(PlantType type) => GetCurrentPlantNumBy(type) > 0;

    public bool IsHavePlantCanBeShoot() => plantList.Exists(static p => p.CanBeShoot);
}
