namespace Starbloom.Engine;

/// <summary>
/// Takes the host's input events and hands them to frames in order. A frame gets at most one press or release, where the
/// pointer then was, so that no click is lost or misplaced however quickly they come.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<KeyChange> changes = [];
    private Vector2 latestPointer = Camera.ScreenSize;
    private float latestWheel;
    private uint held;
    private uint edges;

    internal Vector2 Pointer { get; private set; }

    /// <summary>Notches turned away from the user in this frame.</summary>
    internal float Wheel { get; private set; }

    public void MovePointer(Vector2 screenPoint) => latestPointer = screenPoint;

    public void TurnWheel(float notches) => latestWheel += notches;

    public void Change(Key key, bool down) => changes.Enqueue(new KeyChange(key, down, latestPointer));

    internal bool Held(Key key) => (held & Bit(key)) != 0;

    internal bool Pressed(Key key) => (edges & held & Bit(key)) != 0;

    internal bool Released(Key key) => (edges & ~held & Bit(key)) != 0;

    internal void Advance()
    {
        Pointer = latestPointer;
        Wheel = latestWheel;
        latestWheel = 0;
        if (changes.TryDequeue(out KeyChange change) && change.Down != Held(change.Key))
        {
            Pointer = change.Pointer;
            edges = Bit(change.Key);
            held ^= edges;
        }
    }

    internal void ForgetEdges() => edges = 0;

    private static uint Bit(Key key) => 1u << (int)key;

    private readonly record struct KeyChange(Key Key, bool Down, Vector2 Pointer);
}
