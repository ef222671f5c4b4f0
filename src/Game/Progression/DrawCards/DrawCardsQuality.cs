namespace Starbloom.DrawCards;

/// <summary>How rare a prize is; the game uses D to S.</summary>
public enum DrawCardsQuality
{
    R,
    SR,
    SSR,
    D,
    C,
    B,
    A,
    S,
    SS,
    SSS,
}
