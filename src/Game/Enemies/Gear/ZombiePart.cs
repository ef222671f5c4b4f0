namespace Starbloom.Enemies;

/// <summary>A hand, head or piece of gear that falls from an enemy; it returns to the pool when its particles stop.</summary>
public sealed class ZombiePart : Component
{
    /// <summary>Its pivot comes to rest this far above the ground.</summary>
    public float restHeight = 0.15f;

    /// <summary>Kinds share pieces: where the owner's figure has this picture, it is shown in place of the piece's own.</summary>
    [Bind] private string? ownersPicture = null;

    private Sprite defaultPicture = null!;
    private ParticleEmitter particle = null!;
    private ParticleEmitter[] particleArray = [];

    /// <summary>Drops the piece in front of its owner, onto the ground the owner stands on.</summary>
    public void InitZombiePart(Vector2 position, Enemy owner)
    {
        Position = position;
        Node.Mirrored = owner.Node.Mirrored;
        if (ownersPicture != null)
        {
            particle.Sprites[0] = owner.myItem.icon.Figure.FindSprite(ownersPicture) ?? defaultPicture;
            particle.Size = owner.anim.Node.Scale.Y;
        }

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
        particle.Stopped += () => PoolManager.Ins.PushObj(Node);
    }
}
