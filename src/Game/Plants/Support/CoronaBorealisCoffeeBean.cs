/*
 * Acts once, when its clip event calls AwakePlant, and dies afterwards whether or not the cell
 * held anyone. An otherwise empty cell pays one big starlight; else Serve wakes the sleepers and
 * pays according to the kinds of plant present.
 */
namespace Starbloom.Plants;

/// <summary>The coffee bean: it wakes the plants of its cell, pays starlight by what stands there and is gone.</summary>
public sealed class CoronaBorealisCoffeeBean : Plant
{
    public override PlantType plantType => PlantType.北冕咖啡;

    public override PlantCellType plantCellType => PlantCellType.咖啡豆植物;

    public override bool CanBeDetectByJump => false;

    public override bool CanDefaultBeEat => false;

    public override bool CanBeShoot => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowInTile => true;

    public override Vector2 ChoosePoint => Position + Vector2.UnitY;

    public void AwakePlant()
    {
        List<Plant> guests = PlantManager.Instance.GetPlantListByCell(currentCell!);
        // The bean stands in the same cell, so without this the count would not reach zero for a
        // cell with no guests.
        guests.Remove(this);
        if (guests.Count == 0)
        {
            SunManager.Instance.CreateBigStarLight(Position);
        }
        else
        {
            Serve(guests);
        }

        Die();
    }

    private static void Serve(List<Plant> guests)
    {
        guests.WakeSleepers();
        // Each ProducePlant pays its own light, a DefensePlant none, and the remaining kinds share
        // a single small one: a producer with two such guests gives its own light plus one small.
        bool isPaid = false;
        foreach (Plant guest in guests)
        {
            if (guest is ProducePlant producer)
            {
                producer.ProduceStarLight();
            }
            else if (guest is not DefensePlant && !isPaid)
            {
                SunManager.Instance.CreateSmallStarLight(guest.Position);
                isPaid = true;
            }

            (guest as HerculesIceShroom)?.AwakeByCoronaBorealisCoffeeBean();
        }

        AudioManager.Ins.PlayCoffeeBeanSfx();
    }
}
