namespace Starbloom.Plants;

/// <summary>The twin vase sunflower: double starlight, one vase that fills towards a cherry card and one that pays out at death.</summary>
public sealed class GeminiAquariusSunflower : ProducePlant
{
    private const int StarlightPerElement = 50;

    [Bind] private SpriteRenderer geminiSr = null!;
    [Bind] private SpriteRenderer aquariusSr = null!;

    // Each gauge's pictures: empty, little, half and full.
    [Bind] private Sprite[] geminiSprites = [];
    [Bind] private Sprite[] aquariusSprites = [];

    public override PlantType plantType => PlantType.双子水瓶葵;

    public override PlantQualityType plantQualityType => PlantQualityType.紫卡植物;

    public override PlantType[] childPlantArray { get; set; } = [PlantType.双子水瓶葵, PlantType.水瓶葵, PlantType.双子樱桃];

    public int GeminiStarElement
    {
        get;
        private set
        {
            field = value;
            geminiSr.Sprite = GaugePicture(geminiSprites, value, maxGeminiStarElement);
        }
    }

    public int AquariusStarElement
    {
        get;
        private set
        {
            field = value;
            aquariusSr.Sprite = GaugePicture(aquariusSprites, value, maxAquariusStarElement);
        }
    }

    private int maxAquariusStarElement => ByGrade(10, 20, 20);

    private int maxGeminiStarElement => ByGrade(20, 10, 10);

    public override void ProduceStarLight()
    {
        ProduceMediumStarLight();
        ProduceMediumStarLight();
        bool fillsBoth = Grade >= MaxGrade;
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

    protected override void DeathLanguage() =>
        SunManager.Instance.CreateCustomStarLight(Position, StarlightPerElement * AquariusStarElement, 1);

    protected override void ResetState()
    {
        base.ResetState();
        GeminiStarElement = AquariusStarElement = 0;
    }

    private static Sprite GaugePicture(Sprite[] pictures, int value, int max) =>
        value >= max ? pictures[^1] : Wear.Pick(value, max, pictures[2], pictures[1], pictures[0]);

    private void AccumulateAquariusElement() => AquariusStarElement = Math.Min(AquariusStarElement + 1, maxAquariusStarElement);

    private void AccumulateGeminiElement()
    {
        if (++GeminiStarElement >= maxGeminiStarElement)
        {
            CardUIManager.Instance.CreateFallCard(PlantType.双子樱桃, Position);
            GeminiStarElement = 0;
        }
    }
}
