namespace Starbloom.DrawCards;

/// <summary>How often a quality is rolled.</summary>
public sealed class DrawCardQualityWeight
{
    public DrawCardsQuality quality;
    public float weight;
}
