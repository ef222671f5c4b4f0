namespace Starbloom.Editor;

/// <summary>The figures of all enemies.</summary>
internal sealed class EnemySheet() : FigureSheet("enemies");
