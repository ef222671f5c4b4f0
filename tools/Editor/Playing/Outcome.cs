namespace Starbloom.Editor;

/// <summary>How a battle ended.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>It did not end at all, which is a fault in the rules or the stage.</summary>
    Stuck,
}
