namespace Starbloom.Engine;

/// <summary>The base of data that is loaded by name: configurations and records. Each run has its own copy.</summary>
public abstract class Asset
{
    /// <summary>The content name it was loaded from; empty for one written inside another.</summary>
    public string AssetName { get; internal set; } = "";
}
