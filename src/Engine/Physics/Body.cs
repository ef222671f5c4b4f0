namespace Starbloom.Engine;

/// <summary>Moves its node at a velocity, in units a second.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    internal void Move(float seconds)
    {
        Velocity -= new Vector2(0, Gravity * seconds);
        if (Velocity != Vector2.Zero)
        {
            Node.Position += Velocity * seconds;
        }
    }

    protected override void Activated() => App.Current.Physics.Bodies.Add(this);

    protected override void Deactivated() => App.Current.Physics.Bodies.Remove(this);
}
