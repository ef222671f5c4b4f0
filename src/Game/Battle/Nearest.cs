namespace Starbloom.Battle;

/// <summary>Keeps the closest of the things offered to it: the first one on a tie, and none at or beyond the bound.</summary>
public struct Nearest<T>(float bound)
    where T : class
{
    public T? Best { get; private set; }

    public float Distance { get; private set; } = bound;

    public void Offer(T candidate, float distance)
    {
        if (distance < Distance)
        {
            Replace(candidate, distance);
        }
    }

    public void Replace(T candidate, float distance)
    {
        Best = candidate;
        Distance = distance;
    }
}
