namespace Starbloom.Battle;

public abstract partial class Bullet
{
    /// <summary>Degrees a second.</summary>
    protected const float StarSpin = 270;

    protected const float SlowSpin = 180;

    /// <summary>The glow that trails behind it.</summary>
    [Bind] private Node? streak = null;

    /// <summary>Bits of the bullet itself that fly where it ends.</summary>
    [Bind] private Template? debris = null;

    /// <summary>The picture has a tip, which is kept in front.</summary>
    [Bind] private bool isPointed = false;

    [Bind]
    protected SpriteRenderer sr { get; private set; } = null!;

    /// <summary>Turns the pictures, at the launch and in every step.</summary>
    protected virtual void UpdateLook()
    {
        PointAhead(streak);
        if (isPointed)
        {
            PointAhead(sr.Node);
        }
    }

    protected void PointAhead(Node? part) => part?.Rotation = Heading.Angle();

    protected void SpinClockwise(float degreesPerSecond) => sr.Node.Rotation -= degreesPerSecond * Time.Delta;

    /// <summary>Rolls the picture the way the bullet flies.</summary>
    protected void SpinByDirection(float degreesPerSecond) =>
        SpinClockwise(Heading.X >= 0 ? degreesPerSecond : -degreesPerSecond);

    protected void Burst(Template particle) => ParticleEft.Play(particle, Position);
}
