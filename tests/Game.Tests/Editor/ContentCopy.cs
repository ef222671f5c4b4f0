namespace Starbloom.Game.Tests;

/// <summary>A temporary copy of the content that a test may change.</summary>
internal sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        string shipped = ContentStore.FindRoot();
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = PathOf(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; } = Directory.CreateTempSubdirectory().FullName;

    public string PathOf(string file) => Path.Combine(Root, file);

    public void DropLines(string file, string containing) =>
        File.WriteAllLines(PathOf(file), [.. File.ReadAllLines(PathOf(file)).Where(line => !line.Contains(containing))]);

    public void Replace(string file, string text, string by) =>
        File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace(text, by, StringComparison.Ordinal));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
