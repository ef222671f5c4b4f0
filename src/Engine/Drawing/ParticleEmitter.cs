using System.Runtime.InteropServices;

namespace Starbloom.Engine;

/// <summary>Throws pictures about: a burst when it plays, a steady stream while its duration lasts, or both.</summary>
public sealed class ParticleEmitter : Renderer, ITemplateChecked
{
    private const float GroundFriction = 0.6f;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isBurstDue;
    private float time;
    private float owed;

    /// <summary>Raised when it has finished emitting and its last particle is gone.</summary>
    public event Action? Stopped;

    /// <summary>Each particle takes one of the pictures and one of the colours.</summary>
    [Bind]
    public Sprite[] Sprites { get; set; } = null!;

    public Color[] Colors { get; set; } = [Color.White];

    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Particles move with the node instead of staying behind in the world.</summary>
    public bool Local { get; set; }

    public bool Additive { get; set; }

    /// <summary>The box around the node in which particles start.</summary>
    public Vector2 Area { get; set; }

    public FloatRange Life { get; set; } = 0.5f;

    public FloatRange Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public FloatRange Angle { get; set; } = new(0, 360);

    public FloatRange Size { get; set; } = 1;

    /// <summary>The size at the end of a life, as a share of the first.</summary>
    public float EndSize { get; set; } = 1;

    public FloatRange Rotation { get; set; }

    public FloatRange Spin { get; set; }

    /// <summary>Turns each picture's right side to where it flies.</summary>
    public bool Aligned { get; set; }

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public float FadeIn { get; set; }

    public float FadeOut { get; set; } = 0.4f;

    /// <summary>How far below the node the ground lies; without it particles fall on.</summary>
    public float? Floor { get; set; }

    public float Bounce { get; set; } = 0.4f;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts anew. The burst comes with the next step, so the node may still be placed after this call.</summary>
    public void Play()
    {
        IsPlaying = isEmitting = isBurstDue = true;
        time = owed = 0;
    }

    /// <summary>Stops emitting; live particles fly on.</summary>
    public void Stop() => isEmitting = isBurstDue = false;

    public void Clear() => particles.Clear();

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, EndSize, particle.Age / particle.Life);

    public float AlphaOf(in Particle particle)
    {
        float share = particle.Age / particle.Life;
        float left = 1 - share;
        float fadingIn = share < FadeIn ? share / FadeIn : 1;
        float fadingOut = left < FadeOut ? left / FadeOut : 1;
        return Math.Min(fadingIn, fadingOut);
    }

    void ITemplateChecked.CheckTemplate(Place place)
    {
        if (Sprites.Length == 0 || Colors.Length == 0)
        {
            throw place.Error("an emitter needs at least one sprite and one colour");
        }
    }

    protected internal override void Step()
    {
        if (!IsPlaying)
        {
            return;
        }

        float seconds = Time.Delta;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            Move(ref particle, seconds);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (isEmitting)
        {
            Emit(seconds);
        }
        else if (particles.Count == 0)
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    protected override void Activated()
    {
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected override void Deactivated()
    {
        Stop();
        Clear();
        IsPlaying = false;
    }

    private void Emit(float seconds)
    {
        owed += (Rate * seconds) + (isBurstDue ? Burst : 0);
        isBurstDue = false;
        for (; owed >= 1; owed--)
        {
            Particle particle = NewParticle(Rng.Looks);
            particle.Rotation = Aligned ? particle.Velocity.Angle() : particle.Rotation;
            particles.Add(particle);
        }

        time += seconds;
        if (time >= Duration)
        {
            isEmitting = Loop;
            isBurstDue = Loop && Duration > 0;
            time = 0;
        }
    }

    private Particle NewParticle(Rng rng)
    {
        Matrix3x2 space = Local ? Matrix3x2.Identity : Node.WorldMatrix;
        return new Particle
        {
            Sprite = rng.Pick(Sprites),
            Color = rng.Pick(Colors),
            Position = Vector2.Transform(Area * new Vector2(rng.Value - 0.5f, rng.Value - 0.5f), space),
            Velocity = Vector2.TransformNormal(new Vector2(Speed.Pick(rng), 0).Rotated(Angle.Pick(rng)), space),
            Size = Size.Pick(rng) * space.Stretch().Y,
            Rotation = Rotation.Pick(rng),
            Spin = Spin.Pick(rng),
            Life = Life.Pick(rng),
            Floor = space.Translation.Y - (Floor ?? float.PositiveInfinity),
        };
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) / (1 + (Drag * seconds));
        particle.Position += particle.Velocity * seconds;
        particle.Rotation = Aligned ? particle.Velocity.Angle() : particle.Rotation + (particle.Spin * seconds);
        if (particle.Position.Y < particle.Floor && particle.Velocity.Y < 0)
        {
            particle.Position.Y = particle.Floor;
            particle.Velocity *= new Vector2(GroundFriction, -Bounce);
            particle.Spin *= GroundFriction;
        }
    }
}
