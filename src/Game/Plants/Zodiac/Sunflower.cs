/*
 * Gives starlight at each production and puts 25 aside in a store whose limit grows with the
 * plant's grade. The store drives the water picture through the StarProduced setter, is paid out
 * in one go by the death hook, and is emptied by ResetState. Subclasses can change what a full
 * store or a death does through the two virtual methods.
 */
namespace Starbloom.Plants;

/// <summary>The vase sunflower: it saves as much starlight as it gives, and spills the savings when it dies.</summary>
public class Sunflower : ProducePlant
{
    private const int StoredPerProduction = 25;

    public int defaultMaxStorageStar = 150;

    [Bind] private SpriteRenderer waterSr = null!;
    [Bind] private Sprite waterSprite1 = null!;
    [Bind] private Sprite waterSprite2 = null!;
    [Bind] private Sprite waterSprite3 = null!;
    private int starProduced;

    public override PlantType plantType => PlantType.水瓶葵;

    public int StarProduced
    {
        get => starProduced;
        private set
        {
            starProduced = value;
            waterSr.Sprite = Wear.PickLevel(value, GetMaxStorageStar(), waterSprite3, waterSprite2, waterSprite1, null);
            // With no picture picked, the renderer's node is switched off.
            waterSr.Node.Active = waterSr.Sprite != null;
        }
    }

    public int GetMaxStorageStar() => defaultMaxStorageStar * Grade;

    public override void ProduceStarLight()
    {
        ProduceMediumStarLight();
        // The cap is tested before adding: at grade 1 six productions fill 150, and the seventh
        // calls FullEvent instead.
        if (StarProduced < GetMaxStorageStar())
        {
            StarProduced += StoredPerProduction;
        }
        else
        {
            FullEvent();
        }
    }

    protected override void EventWhenPlanted() => produceTimer = Rng.Rules.Range(3, 12);

    protected override void DeathLanguage() => ReleaseStarLightWhenDie();

    protected override void ResetState()
    {
        base.ResetState();
        StarProduced = 0;
    }

    /// <summary>Runs at a production that finds the vase full.</summary>
    protected virtual void FullEvent()
    {
    }

    protected virtual void ReleaseStarLightWhenDie() => SunManager.Instance.CreateCustomStarLight(Position, StarProduced, 1);
}
