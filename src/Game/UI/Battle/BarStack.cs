namespace Starbloom.UI;

/// <summary>
/// Settles boxes from the left, each stepping down until it covers none settled before it. A grid of buckets finds the
/// boxes near the one being placed, so a crowd costs in step with its size, however closely it stands.
/// </summary>
public sealed class BarStack
{
    /// <summary>Wider than any bar, so that a bar further left than this cannot touch the one being placed.</summary>
    public const float WidestBar = 2;

    /// <summary>Between two bars stacked over each other.</summary>
    public const float Gap = 0.04f;

    // Few enough buckets to empty each frame, however far apart the boxes stand.
    private const int BucketsPerBox = 4;

    private int[] firstInBucket = [];
    private int[] nextInBucket = [];
    private Bounds[] boxOfEntry = [];
    private int entries;
    private Vector2 origin;
    private Vector2 bucket;
    private Vector2 perUnit;
    private int columns;
    private int rows;

    /// <summary>
    /// Moves each box in turn, from the first, down by its own height and <see cref="Gap"/>, at most
    /// <paramref name="steps"/> times, while it overlaps a box settled before it whose left edge lies less than
    /// <see cref="WidestBar"/> to its left. The boxes come sorted by their left edges.
    /// </summary>
    public void Settle(Span<Bounds> boxes, int steps)
    {
        if (boxes.IsEmpty)
        {
            return;
        }

        LayOut(boxes, steps);
        for (int i = 0; i < boxes.Length; i++)
        {
            Bounds at = boxes[i];
            for (int step = 1; step <= steps && CoversASettledOne(at); step++)
            {
                float down = -at.Size.Y - Gap;
                at = new Bounds(at.Min + new Vector2(0, down), at.Max + new Vector2(0, down));
            }

            boxes[i] = at;
            File(at);
        }
    }

    // Sizes the buckets to the largest box and spreads them over all the places a box may take.
    private void LayOut(ReadOnlySpan<Bounds> boxes, int steps)
    {
        Vector2 low = boxes[0].Min;
        Vector2 high = boxes[0].Max;
        Vector2 largest = Vector2.Zero;
        foreach (Bounds box in boxes)
        {
            low = Vector2.Min(low, box.Min);
            high = Vector2.Max(high, box.Max);
            largest = Vector2.Max(largest, box.Size);
        }

        low.Y -= steps * (largest.Y + Gap);
        Vector2 span = Vector2.Max(high - low, new Vector2(0.01f));
        bucket = Vector2.Max(largest, new Vector2(0.01f));
        float scale = MathF.Sqrt(span.X / bucket.X * (span.Y / bucket.Y) / (BucketsPerBox * boxes.Length));
        if (scale > 1)
        {
            bucket *= scale;
        }

        origin = low;
        perUnit = Vector2.One / bucket;
        columns = Math.Clamp((int)(span.X / bucket.X) + 1, 1, BucketsPerBox * boxes.Length);
        rows = Math.Clamp((int)(span.Y / bucket.Y) + 1, 1, BucketsPerBox * boxes.Length);
        int buckets = columns * rows;
        if (firstInBucket.Length < buckets)
        {
            firstInBucket = new int[Math.Max(buckets, 2 * firstInBucket.Length)];
        }

        Array.Fill(firstInBucket, -1, 0, buckets);
        entries = 0;
    }

    private bool CoversASettledOne(in Bounds at)
    {
        (int left, int right, int bottom, int top) = BucketsUnder(at);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                for (int entry = firstInBucket[(row * columns) + column]; entry >= 0; entry = nextInBucket[entry])
                {
                    ref readonly Bounds other = ref boxOfEntry[entry];
                    if (at.Min.X - other.Min.X < WidestBar && other.Min.X < at.Max.X && at.Min.X < other.Max.X
                        && other.Min.Y < at.Max.Y && at.Min.Y < other.Max.Y)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    private void File(in Bounds at)
    {
        (int left, int right, int bottom, int top) = BucketsUnder(at);
        int needed = entries + ((right - left + 1) * (top - bottom + 1));
        if (nextInBucket.Length < needed)
        {
            Array.Resize(ref nextInBucket, Math.Max(needed, 2 * nextInBucket.Length));
            Array.Resize(ref boxOfEntry, nextInBucket.Length);
        }

        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                int index = (row * columns) + column;
                nextInBucket[entries] = firstInBucket[index];
                boxOfEntry[entries] = at;
                firstInBucket[index] = entries++;
            }
        }
    }

    // Out-of-range places fall into the edge buckets, which keeps every pair that overlaps in a shared bucket.
    private (int Left, int Right, int Bottom, int Top) BucketsUnder(in Bounds box) =>
        (Column(box.Min.X), Column(box.Max.X), Row(box.Min.Y), Row(box.Max.Y));

    private int Column(float x) => Math.Clamp((int)MathF.Floor((x - origin.X) * perUnit.X), 0, columns - 1);

    private int Row(float y) => Math.Clamp((int)MathF.Floor((y - origin.Y) * perUnit.Y), 0, rows - 1);
}
