/*
 * Add turns a wait into an entry with a due time and a due frame, and Step runs the entries for
 * which both have come, dropping cancelled ones and closing the gaps. Resumed code may call Add
 * during Step, so new entries go behind the counted ones and wait for the next Step.
 */
namespace Starbloom.Engine;

/// <summary>Resumes waits when they are due, in the order they began.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps a wait of a whole number of steps from being late by one through rounding.</summary>
    private const double Slack = 1e-5;

    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public void Add(float seconds, int frames, Component? owner, CancellationToken token, Action action)
    {
        App app = App.Current;
        // For an inactive owner nothing is stored, so the action never runs.
        if (owner == null || owner.Node.IsActive)
        {
            // Without seconds, at least one frame must pass: 0 and 1 both mean the next frame. A
            // timed wait is due by its time alone.
            long frame = app.FrameCount + (seconds <= 0 ? Math.Max(frames, 1) : 0);
            entries.Add(new Entry(app.GameTime + seconds - Slack, frame, owner, Entry.EpochOf(owner), token, action));
        }
    }

    public void Step(App app)
    {
        int count = entries.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Entry entry = entries[i];
            if (entry.IsCancelled)
            {
                continue;
            }

            if (app.GameTime >= entry.Time && app.FrameCount >= entry.Frame && !app.IsLeavingScene)
            {
                entry.Action();
            }
            else
            {
                entries[kept++] = entry;
            }
        }

        // Removes only up to the old count, so entries added meanwhile move down intact.
        entries.RemoveRange(kept, count - kept);
    }

    private readonly record struct Entry(
        double Time, long Frame, Component? Owner, int Epoch, CancellationToken Token, Action Action)
    {
        public bool IsCancelled => Token.IsCancellationRequested || Epoch != EpochOf(Owner);

        /// <summary>
        /// A wait is cancelled once this sum differs from the one stored by Add.
        /// </summary>
        public static int EpochOf(Component? owner) => owner == null ? 0 : owner.SequenceEpoch + owner.Node.Life;
    }
}
