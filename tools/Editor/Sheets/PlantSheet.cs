namespace Starbloom.Editor;

/// <summary>The figures of all plants.</summary>
internal sealed class PlantSheet() : FigureSheet("plants");
