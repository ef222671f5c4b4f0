/*
 * Aims in each frame and acts on a press, which puts the shovel back even if no plant was under
 * it.
 */
namespace Starbloom.Battle;

/// <summary>Digs a plant up and gives back a tenth of its cost.</summary>
public sealed class Shovel : PropTool
{
    private const float RefundRate = 0.1f;

    protected override void UseUpdate()
    {
        AimAtPlant();
        if (!FieldPointer.Pressed)
        {
            return;
        }

        if (targetPlant is { } plant)
        {
            // Type and position are read for the refund before the plant is removed; an unknown
            // item refunds from a cost of 0.
            int cost = PlantManager.GetPlantItemByType(plant.plantType)?.cost ?? 0;
            SunManager.Instance.CreateCustomStarLight(plant.Position, cost, RefundRate);
            plant.RemoveByShovel();
            AudioManager.Ins.PlayGrowPlantSfx();
        }

        HandManager.Instance.PutBackProp();
    }
}
