namespace Starbloom.Editor;

/// <summary>How a battle ended.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>It did not end in the time that the bot allows.</summary>
    Stuck,
}
