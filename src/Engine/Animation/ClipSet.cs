namespace Starbloom.Engine;

/// <summary>The clips of a figure and the transitions between them.</summary>
public sealed class ClipSet
{
    internal ClipSet(string name, string file)
    {
        Name = name;
        File = file;
    }

    public string Name { get; }

    public List<Clip> Clips { get; } = [];

    /// <summary>The triggers and flags it knows.</summary>
    public List<string> Parameters { get; } = [];

    /// <summary>The methods its events call.</summary>
    public List<string> Methods { get; } = [];

    internal string File { get; }

    internal List<string> Parts { get; } = [];

    internal Clip Start { get; set; } = null!;

    internal Clip[] Overlays { get; set; } = [];

    public Clip? Find(string name)
    {
        foreach (Clip clip in Clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
