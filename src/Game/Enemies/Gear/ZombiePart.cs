namespace Starbloom.Enemies;

/// <summary>A hand, head or piece of gear that falls from an enemy; it returns to the pool when its particles stop.</summary>
public sealed class ZombiePart : Component
{
    private const float SinkSeconds = 0.75f;

    /// <summary>Its pivot comes to rest this far above the ground.</summary>
    public float restHeight = 0.15f;

    /// <summary>Kinds share pieces: where the owner's figure has this picture, the piece shows it.</summary>
    [Bind] private string? ownersPicture = null;

    /// <summary>The part of the owner whose pivot that picture has, if it is not the part that came off.</summary>
    [Bind] private string? ownersPart = null;

    private Sprite defaultPicture = null!;
    private FloatRange defaultLifeTime;
    private float defaultBounce;
    private ParticleEmitter particle = null!;
    private ParticleEmitter[] particleArray = [];

    /// <summary>Drops the piece onto the ground that its owner stands on. In water it does not bounce.</summary>
    /// <param name="picture">The look the piece had on its owner, where that changes with wear.</param>
    public void InitZombiePart(Vector2 position, Enemy owner, Sprite? picture = null)
    {
        // What comes off under water or under ground starts at the surface.
        float ground = owner.ShadowY + restHeight;
        Vector2 start = (ownersPart == null ? null : owner.anim.Node.Find(ownersPart)?.Position) ?? position;
        Position = start with { Y = Math.Max(start.Y, ground) };
        Node.Mirrored = owner.Node.Mirrored;

        picture ??= ownersPicture == null ? null : owner.myItem.icon.Figure.FindSprite(ownersPicture);
        bool sinks = owner.currentCell is { IsWater: true };
        particle.Sprites[0] = picture ?? defaultPicture;
        particle.Size = owner.anim.Node.Scale.Y;
        particle.Life = sinks ? SinkSeconds : defaultLifeTime;
        particle.Bounce = sinks ? 0 : defaultBounce;
        foreach (ParticleEmitter emitter in particleArray)
        {
            emitter.Color = owner.SideTint;
            emitter.IsDyed = true;
            emitter.Order = owner.GetMaxSrSortingOrder() + 1;
            emitter.Floor = Position.Y - ground;
            emitter.Clear();
            emitter.Play();
        }
    }

    protected override void Created()
    {
        particleArray = Node.GetAllInChildren<ParticleEmitter>();
        particle = particleArray[0];
        particle.Sprites = [.. particle.Sprites];
        defaultPicture = particle.Sprites[0];
        defaultLifeTime = particle.Life;
        defaultBounce = particle.Bounce;
        particle.Stopped += () => PoolManager.Ins.PushObj(Node);
    }
}
