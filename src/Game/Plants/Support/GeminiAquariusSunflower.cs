/*
 * Pays two medium starlights per production and adds an element to one vase or both. The Gemini
 * vase drops a cherry card and empties when full, while the Aquarius vase stops at its cap and is
 * paid out in DeathLanguage. Counts are changed through the two properties, because their setters
 * also choose the sprite that shows the level.
 */
namespace Starbloom.Plants;

/// <summary>The twin vase sunflower: double starlight, one vase saving for a cherry card and one paid out at death.</summary>
public sealed class GeminiAquariusSunflower : ProducePlant
{
    private const int StarlightPerElement = 50;

    [Bind] private SpriteRenderer geminiSr = null!;
    [Bind] private SpriteRenderer aquariusSr = null!;
    [Bind] private Sprite genimiSprite_zero = null!;
    [Bind] private Sprite geminiSprite_little = null!;
    [Bind] private Sprite geminiSprite_half = null!;
    [Bind] private Sprite geminiSprite_full = null!;
    [Bind] private Sprite aquariusSprite_zero = null!;
    [Bind] private Sprite aquariusSprite_little = null!;
    [Bind] private Sprite aquariusSprite_half = null!;
    [Bind] private Sprite aquariusSprite_full = null!;
    private int geminiStarElement;
    private int aquariusStarElement;

    public override PlantType plantType => PlantType.双子水瓶葵;

    public override PlantQualityType plantQualityType => PlantQualityType.紫卡植物;

    public override PlantType[] childPlantArray { get; set; } = [PlantType.双子水瓶葵, PlantType.水瓶葵, PlantType.双子樱桃];

    public int GeminiStarElement
    {
        get => geminiStarElement;
        private set
        {
            geminiStarElement = value;
            geminiSr.Sprite = Wear.PickLevel(
                value, maxGeminiStarElement, geminiSprite_full, geminiSprite_half, geminiSprite_little, genimiSprite_zero);
        }
    }

    public int AquariusStarElement
    {
        get => aquariusStarElement;
        private set
        {
            aquariusStarElement = value;
            aquariusSr.Sprite = Wear.PickLevel(
                value, maxAquariusStarElement,
                aquariusSprite_full, aquariusSprite_half, aquariusSprite_little, aquariusSprite_zero);
        }
    }

    /// <summary>
    /// Read through ByGrade on each use, so a change of grade needs no update of a stored cap.
    /// </summary>
    private int maxAquariusStarElement => ByGrade(10, 20, 20);

    private int maxGeminiStarElement => ByGrade(20, 10, 10);

    public override void ProduceStarLight()
    {
        ProduceMediumStarLight();
        ProduceMediumStarLight();
        bool fillsBoth = Grade >= MaxGrade;
        // Below MaxGrade exactly one vase gains: an even chance decides while Aquarius has room,
        // and once it is full Gemini gets every element. At MaxGrade both gain each time.
        bool fillsAquarius = fillsBoth || (AquariusStarElement < maxAquariusStarElement && Chance.Even());
        if (fillsAquarius)
        {
            AccumulateAquariusElement();
        }

        if (fillsBoth || !fillsAquarius)
        {
            AccumulateGeminiElement();
        }
    }

    protected override void EventWhenPlanted() => produceTimer = Rng.Rules.Range(3, 12.5f);

    /// <summary>
    /// Twelve stored elements pay 600 in one light.
    /// </summary>
    protected override void DeathLanguage() =>
        SunManager.Instance.CreateCustomStarLight(Position, StarlightPerElement * AquariusStarElement, 1);

    protected override void ResetState()
    {
        base.ResetState();
        // Assigned through the properties, so both vases also go back to their empty sprites.
        GeminiStarElement = AquariusStarElement = 0;
    }

    /// <summary>
    /// The cap matters at MaxGrade, where this is called even when the vase is full.
    /// </summary>
    private void AccumulateAquariusElement() => AquariusStarElement = Math.Min(AquariusStarElement + 1, maxAquariusStarElement);

    private void AccumulateGeminiElement()
    {
        // The increment passes through the setter before the comparison. Testing with >= also
        // covers a cap that shrank: with 15 stored and a cap going from 20 to 10, the next element
        // makes 16 and pays the card.
        if (++GeminiStarElement >= maxGeminiStarElement)
        {
            CardUIManager.Instance.CreateFallCard(PlantType.双子樱桃, Position);
            GeminiStarElement = 0;
        }
    }
}
