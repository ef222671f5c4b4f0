/*
 * Counts down to a random gift out of four; the fourth, AddSouth, only lights a jewel until the
 * last one sets off the other three together. HealPlant and AwakePlant work on the pot's cell, so
 * currentCell must be set when they run. The update and AwakePlant share effectTimer, so waking
 * also changes when the next gift comes.
 */
namespace Starbloom.Plants;

/// <summary>The star pot: it carries a plant on roof tiles and now and then gives starlight, heals or wakes its cell.</summary>
public sealed class CoronaAustralisStarPot : Plant
{
    private const float WakeRefund = 10;

    public float effectTime = 60;
    public int maxSouthNum = 3;
    public int healPoint = 200;

    [Bind] private Node[] jewels = [];
    private float effectTimer;

    public override PlantType plantType => PlantType.南冕星盆;

    public override PlantCellType plantCellType => PlantCellType.底座植物;

    public override bool CanGrowInTile => true;

    public override bool CanBeShoot => false;

    private int curSouthNum
    {
        get;
        // Each write redraws the jewels, so the lights follow the count, on a reset too.
        set
        {
            field = value;
            jewels.ShowFirst(value);
        }
    }

    public void ProduceStar() => SunManager.Instance.CreateSmallStarLight(Position);

    public void HealPlant() => PlantManager.Instance.GetPlantListByCell(currentCell!).HealHurt(healPoint);

    public void AwakePlant()
    {
        PlantManager.Instance.GetPlantListByCell(currentCell!).WakeSleepers();
        // Brings the next gift 10 seconds nearer.
        effectTimer -= WakeRefund;
    }

    /// <summary>Lights a jewel; the last one sets off all three gifts.</summary>
    public void AddSouth()
    {
        // With maxSouthNum at 3 the calls count 1, 2, then 3, which clears the jewels and gives
        // everything.
        if (++curSouthNum >= maxSouthNum)
        {
            curSouthNum = 0;
            ProduceStar();
            HealPlant();
            AwakePlant();
        }
    }

    protected override void EventWhenPlanted() => effectTimer = effectTime.Varied();

    protected override void EnableAwakeUpdate()
    {
        if (effectTimer.Every(effectTime, Countdown.Spread))
        {
            GiveRandomGift();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        curSouthNum = 0;
    }

    private void GiveRandomGift()
    {
        anim.SetTrigger("EffectTrig");
        Rng.Rules.Pick<Action>([ProduceStar, HealPlant, AwakePlant, AddSouth])();
    }
}
