namespace Starbloom.Enemies;

/// <summary>A hand, head or piece of gear that falls from an enemy; it returns to the pool when its particles stop.</summary>
public sealed class ZombiePart : Component
{
    private const float SinkSeconds = 0.75f;

    /// <summary>Its pivot comes to rest this far above the ground.</summary>
    public float restHeight = 0.15f;

    /// <summary>Kinds share pieces: where the owner's figure has this picture, it is shown in place of the piece's own.</summary>
    [Bind] private string? ownersPicture = null;

    private Sprite defaultPicture = null!;
    private FloatRange defaultLifeTime;
    private float defaultBounce;
    private ParticleEmitter particle = null!;
    private ParticleEmitter[] particleArray = [];

    /// <summary>Drops the piece in front of its owner, onto the ground the owner stands on. In water it does not bounce.</summary>
    public void InitZombiePart(Vector2 position, Enemy owner)
    {
        Position = position;
        Node.Mirrored = owner.Node.Mirrored;
        if (ownersPicture != null)
        {
            particle.Sprites[0] = owner.myItem.icon.Figure.FindSprite(ownersPicture) ?? defaultPicture;
            particle.Size = owner.anim.Node.Scale.Y;
        }

        bool sinks = owner.currentCell is { IsWater: true };
        particle.Life = sinks ? SinkSeconds : defaultLifeTime;
        particle.Bounce = sinks ? 0 : defaultBounce;
        foreach (ParticleEmitter emitter in particleArray)
        {
            emitter.Order = owner.GetMaxSrSortingOrder() + 1;
            emitter.Floor = position.Y - owner.ShadowY - restHeight;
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
