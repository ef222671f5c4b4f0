namespace Starbloom.Editor;

/// <summary>How well the bot plays.</summary>
public enum PlayStyle
{
    Skilled,

    /// <summary>Plants only the first shooter and the first producer, and what they need to stand on.</summary>
    Naive,

    /// <summary>Plants nothing.</summary>
    Idle,
}
