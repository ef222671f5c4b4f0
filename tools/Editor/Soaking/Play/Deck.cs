namespace Starbloom.Editor.Soaking;

/// <summary>Deals its items in random order, each once before any comes again.</summary>
internal sealed class Deck<T>(Rng dice, IEnumerable<T> items)
{
    private readonly T[] all = [.. items];
    private Queue<T> left = [];

    public T Deal()
    {
        if (left.Count == 0)
        {
            left = new Queue<T>(all.OrderBy(_ => dice.Value));
        }

        return left.Dequeue();
    }

    public List<T> Deal(int count) => [.. Enumerable.Range(0, count).Select(_ => Deal()).Distinct()];
}
