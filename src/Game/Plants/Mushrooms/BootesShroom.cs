/*
 * Gives small light while young and medium light once grown, and after a set number of productions
 * raises a neighbouring mushroom by one grade. ProduceStarLight keeps that count, while
 * EnableAwakeUpdate runs the growth timer separately. ResetState makes the plant young again.
 */
namespace Starbloom.Plants;

/// <summary>The herdsman: a producer that grows up, and now and then raises the grade of a mushroom beside it.</summary>
public sealed class BootesShroom : ProducePlant
{
    private const float GrownScale = 1.4f;
    private const float GrowingSeconds = 2;

    public float growUpDuration = 120;

    [Bind] private Node growCenterTrans = null!;
    [Bind] private Node beard = null!;

    private float growUpTimer;
    private int produceCount;

    public override PlantType plantType => PlantType.牧夫菇;

    public override bool IsMushroom => true;

    public override bool CanBeShoot => false;

    public bool isGrowUp { get; private set; }

    public override void ProduceStarLight()
    {
        ProduceByAge();
        // At one star the fifteenth production tends the flock. The comparison is >= because a
        // rise in grade lowers the limit: a count of 12 at one star is already past the 10 needed
        // at two.
        if (++produceCount >= ByGrade(15, 10, 5))
        {
            produceCount = 0;
            TendFlock();
        }
    }

    protected override void EventWhenPlanted()
    {
        growUpTimer = growUpDuration.Varied();
        produceTimer = Rng.Rules.Range(3, 12.5f);
        produceCount = 0;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // Testing isGrowUp first stops the timer after growth, so the sound and scaling happen
        // once.
        if (!isGrowUp && growUpTimer.RunDown())
        {
            isGrowUp = beard.Active = true;
            AudioManager.Ins.PlayPlantGrowUpSfx();
            growCenterTrans.ScaleTo(GrownScale, GrowingSeconds);
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        isGrowUp = beard.Active = false;
        // A growth tween still running would go on changing the scale after the reset below.
        growCenterTrans.KillTweens();
        growCenterTrans.Scale = Vector2.One;
    }

    private void ProduceByAge()
    {
        if (isGrowUp)
        {
            ProduceMediumStarLight();
        }
        else
        {
            ProduceSmallStarLight();
        }
    }

    private void TendFlock()
    {
        List<Plant> flock = PlantManager.Instance.plantList.FindAll(
            plant => plant is { IsMushroom: true, Grade: < MaxGrade } && currentCell!.Adjoins(plant.currentCell));
        if (flock.Count > 0)
        {
            flock.RandomPick().RisingStarGrade(1);
        }
        else
        {
            // With no neighbour to raise, this production gives its light a second time instead.
            ProduceByAge();
        }
    }
}
