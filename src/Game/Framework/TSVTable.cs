/*
 * Parses tab-separated text into rows of raw cells and a map from column name to cell index. The
 * typed getters all go through GetStringVal, which finds the column, and GetRawVal, which trims
 * the cell. A missing row, column or cell falls back to a default instead of throwing.
 */
namespace Starbloom.Veln;

/// <summary>
/// A tab-separated table: a title line, a line of column names, then the rows. Empty lines and empty cells are dropped.
/// </summary>
public sealed class TSVTable
{
    /// <summary>The title and the column names.</summary>
    public const int HeadLines = 2;

    private readonly Dictionary<string, int> headDic = [];
    private readonly List<string[]> lineValList = [];

    public TSVTable(string? text) => ParseTSV(text);

    public int RowCount => lineValList.Count;

    public static string[] SplitLines(string? text) => text?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <exception cref="FormatException">A column name is repeated.</exception>
    public void ParseTSV(string? text)
    {
        string[] lines = SplitLines(text);
        // Text without a single row returns before Clear, so a table filled earlier keeps its
        // contents.
        if (lines.Length <= HeadLines)
        {
            return;
        }

        Clear();
        foreach (string name in SplitCells(lines[HeadLines - 1]))
        {
            // Count is read before the name is added, so the first column gets 0, the second 1.
            if (!headDic.TryAdd(name, headDic.Count))
            {
                throw new FormatException($"the column \"{name}\" is named twice");
            }
        }

        // Row 0 is the third non-empty line of the text.
        lineValList.AddRange(lines.Skip(HeadLines).Select(SplitCells));
    }

    public void Clear()
    {
        lineValList.Clear();
        headDic.Clear();
    }

    /// <summary>The row's cells, untrimmed, or null if there is no such row.</summary>
    public string[]? GetLineVal(int rowIndex) => lineValList.ElementAtOrDefault(rowIndex);

    public string GetRawVal(int rowIndex, int headIndex, string defaultVal = "") =>
        GetLineVal(rowIndex)?.ElementAtOrDefault(headIndex)?.Trim() ?? defaultVal;

    public string GetStringVal(int rowIndex, string headName, string defaultVal = "") =>
        headDic.TryGetValue(headName, out int headIndex) ? GetRawVal(rowIndex, headIndex, defaultVal) : defaultVal;

    public int GetIntVal(int rowIndex, string headName, int defaultVal = 0) => Parse(rowIndex, headName, defaultVal);

    public float GetFloatVal(int rowIndex, string headName, float defaultVal = 0) => Parse(rowIndex, headName, defaultVal);

    public double GetDoubleVal(int rowIndex, string headName, double defaultVal = 0) => Parse(rowIndex, headName, defaultVal);

    public bool GetBoolVal(int rowIndex, string headName, bool defaultVal = false) => Parse(rowIndex, headName, defaultVal);

    /// <summary>
    /// Takes no default: a cell that is missing or names no member is logged and gives 0.
    /// </summary>
    public T GetEnumVal<T>(int rowIndex, string headName)
        where T : struct, Enum => EnumExtend.GetEnumByStr<T>(GetStringVal(rowIndex, headName));

    /// <summary>
    /// Dropping an empty cell moves those after it left: "a", nothing, "b" puts b at index 1.
    /// </summary>
    private static string[] SplitCells(string line) => line.Split('\t', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A missing cell and text that does not parse both end in defaultVal.
    /// </summary>
    private T Parse<T>(int rowIndex, string headName, T defaultVal)
        where T : IParsable<T> => T.TryParse(GetStringVal(rowIndex, headName), null, out T? value) ? value : defaultVal;
}
