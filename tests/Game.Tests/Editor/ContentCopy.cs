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

    /// <summary>Replaces the first occurrence of a text and answers its line, counted from 1.</summary>
    public int Replace(string file, string text, string replacement)
    {
        string[] lines = File.ReadAllLines(PathOf(file));
        int line = Array.FindIndex(lines, candidate => candidate.Contains(text, StringComparison.Ordinal));
        Assert.True(line >= 0, $"{file} has no \"{text}\"");
        lines[line] = lines[line].Replace(text, replacement, StringComparison.Ordinal);
        File.WriteAllLines(PathOf(file), lines);
        return line + 1;
    }

    /// <summary>Replaces a text wherever it stands in the file.</summary>
    public void ReplaceAll(string file, string text, string replacement)
    {
        string written = File.ReadAllText(PathOf(file));
        Assert.Contains(text, written, StringComparison.Ordinal);
        File.WriteAllText(PathOf(file), written.Replace(text, replacement, StringComparison.Ordinal));
    }

    /// <summary>The line, counted from 1, on which a text first stands.</summary>
    public int LineOf(string file, string text)
    {
        int line = Array.FindIndex(File.ReadAllLines(PathOf(file)), candidate => candidate.Contains(text, StringComparison.Ordinal));
        Assert.True(line >= 0, $"{file} has no \"{text}\"");
        return line + 1;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
