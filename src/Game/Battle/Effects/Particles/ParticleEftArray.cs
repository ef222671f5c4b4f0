namespace Starbloom.Battle;

/// <summary>A large burst of several emitters, such as a wrecked car's, kept under the bullet manager for a fixed time.</summary>
public sealed class ParticleEftArray : Component
{
    private const float LifeTime = 5;

    private ParticleEmitter[] particleArray = [];

    /// <summary>Takes a copy from the pool and starts it.</summary>
    public static void Play(Template template, Vector2 position) =>
        PoolManager.Ins.GetObj<ParticleEftArray>(template).InitParticleEftArray(position);

    public async Routine InitParticleEftArray(Vector2 position)
    {
        Node.SetParent(BulletManager.Instance.Node);
        Position = position;
        foreach (ParticleEmitter particle in particleArray)
        {
            particle.Play();
        }

        await Wait(LifeTime);
        PoolManager.Ins.PushObj(Node);
    }

    protected override void Created() => particleArray = Node.GetAllInChildren<ParticleEmitter>();
}
