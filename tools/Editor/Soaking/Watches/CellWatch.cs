/*
 * Compares what the cells, plants, craters and perish marks say about each other at one moment,
 * and reports a mismatch at once, without a time of grace. The first pass goes cell by cell
 * through slots and locks, the second through the plant list for lanes.
 */
using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor.Soaking;

/// <summary>Cells and plants agree on who stands where, and a cell is locked just while a mark or crater lies on it.</summary>
internal sealed class CellWatch : IWatch
{
    public void Inspect(BattleHost host, Problems problems)
    {
        Hole[] holes = host.All<Hole>();
        foreach (Cell cell in CellManager.Instance.readCellList)
        {
            // An empty slot yields null, which OfType drops.
            foreach (Plant plant in Enum.GetValues<PlantCellType>().Select(slot => cell[slot]).OfType<Plant>())
            {
                // A WarshipPisces may be held by a cell other than its currentCell, but must still
                // be on the battlefield.
                if (!plant.IsOnBattlefield() || (plant.currentCell != cell && plant is not WarshipPisces))
                {
                    problems.Add($"A cell holds {plant.Node}, which is gone or stands elsewhere");
                }
            }

            bool hasCrater = holes.Any(hole => hole.bornCell == cell);
            bool isMarked = SpecialEffectManager.Ins.perishMarkList.Any(mark => mark.bornCell == cell);
            problems.AddUnless(cell.isLockByPerish == isMarked, "A cell's lock and its perish mark disagree");
            problems.AddUnless(cell.isLockByHole == hasCrater, "A cell's lock and its crater disagree");
        }

        // A listed plant without a cell is caught too, since a line number never equals null.
        foreach (Plant plant in PlantManager.Instance.plantList.Where(plant => plant.lineNum != plant.currentCell?.Row))
        {
            problems.Add($"{plant.Node} is not in the lane of its cell");
        }
    }
}
