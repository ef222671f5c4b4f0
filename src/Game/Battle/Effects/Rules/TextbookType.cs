namespace Starbloom.Battle;

/// <summary>Chinese heals plants, mathematics sends a row of stars and English puts plants to sleep.</summary>
public enum TextbookType
{
    语文课本,
    数学课本,
    英语课本,
}
