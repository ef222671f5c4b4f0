namespace Starbloom.Editor;

/// <summary>What the checks have found, each thing once.</summary>
public sealed class Problems
{
    private readonly List<string> found = [];

    public IReadOnlyList<string> All => found;

    public void Add(string problem)
    {
        if (!found.Contains(problem))
        {
            found.Add(problem);
        }
    }

    public void AddUnless(bool holds, string problem)
    {
        if (!holds)
        {
            Add(problem);
        }
    }

    /// <summary>Notes a mistake in the content that the action runs into, and goes on.</summary>
    public void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error.GetBaseException() is ContentException mistake)
        {
            Add(mistake.Message);
        }
    }
}
