using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>A table of the content. Whatever goes wrong in reading a cell becomes an error with its place.</summary>
internal sealed class TableFile
{
    private readonly HeadlessHost host;
    private readonly string fileName;

    /// <summary>The file's line number of each line that is not empty.</summary>
    private readonly int[] lineNumbers;

    public TableFile(HeadlessHost host, string fileName)
    {
        this.host = host;
        this.fileName = fileName;
        Text = File.ReadAllText(host.App.Content.FullPath(fileName));
        lineNumbers = [.. Text.ReplaceLineEndings("\n").Split('\n').Index().Where(l => l.Item != "").Select(l => l.Index + 1)];
    }

    public string Text { get; }

    public TSVTable Table => field ??= Cell(-1, "column names", () => new TSVTable(Text));

    public IEnumerable<int> Rows => Enumerable.Range(0, Math.Max(0, lineNumbers.Length - TSVTable.HeadLines));

    public T Enum<T>(int row, string column)
        where T : struct, Enum => Cell(row, column, () => Member<T>(Table.GetStringVal(row, column)));

    /// <summary>Unlike the game's lookup, refuses a number: a table names its members.</summary>
    public static T Member<T>(string name)
        where T : struct, Enum => System.Enum.IsDefined(typeof(T), name)
        ? name.GetEnumByStr<T>()
        : throw new FormatException($"{typeof(T).Name} has no member \"{name}\"");

    public Sprite Picture(int row, string column, Func<string, Sprite?> find) => Cell(row, column, () =>
    {
        string value = Table.GetStringVal(row, column);
        return find(value) ?? throw new FormatException($"there is no picture for \"{value}\"");
    });

    /// <summary>An error that the game only logs fails the cell too, since the value that comes with it is a stand-in.</summary>
    public T Cell<T>(int row, string column, Func<T> read)
    {
        try
        {
            T value = read();
            return host.Errors.Count == 0 ? value : throw Error(row, column, host.Errors[0]);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            throw Error(row, column, host.Errors.FirstOrDefault() ?? error.Message);
        }
    }

    public ContentException Error(int row, string column, string problem) =>
        new Place(fileName, lineNumbers[row + TSVTable.HeadLines]).Error($"cell \"{column}\": {problem}");
}
