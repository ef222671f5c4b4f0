namespace Starbloom.Engine;

/// <summary>The asset "app": what the engine must know about the game before its first scene.</summary>
public sealed class AppSettings : Asset
{
    public string title = "";

    /// <summary>The scenes in build order; the first one starts the app.</summary>
    public List<string> scenes = [];

    /// <summary>From back to front. "Default" is the layer of whatever names none.</summary>
    public List<string> sortingLayers = [SortingLayer.DefaultName];
}
