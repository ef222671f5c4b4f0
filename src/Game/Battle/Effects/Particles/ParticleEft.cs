namespace Starbloom.Battle;

/// <summary>A pooled puff of particles, from one emitter or several, that gives itself back when the last is gone.</summary>
public sealed class ParticleEft : Component
{
    /// <summary>In front of the bullets.</summary>
    private const int EffectOrder = 20;

    private ParticleEmitter[] particleArray = [];

    /// <summary>Takes a copy from the pool and starts it.</summary>
    public static ParticleEft Play(Template template, Vector2 position)
    {
        ParticleEft effect = PoolManager.Ins.GetObj<ParticleEft>(template);
        effect.InitParticleEft(position);
        return effect;
    }

    /// <summary>Starts it in front of all figures.</summary>
    public void InitParticleEft(Vector2 position)
    {
        Position = position;
        Sort(SortingLayer.Named("Effect"), EffectOrder);
        foreach (ParticleEmitter particle in particleArray)
        {
            particle.Play();
        }
    }

    /// <summary>Sorts it among the figures instead.</summary>
    public void InitSort(int order) => Sort(SortingLayer.Default, order);

    public void SelfDestroy() => PoolManager.Ins.PushObj(Node);

    protected override void Created()
    {
        particleArray = Node.GetAllInChildren<ParticleEmitter>();
        foreach (ParticleEmitter particle in particleArray)
        {
            particle.Stopped += EndIfSpent;
        }
    }

    private void Sort(SortingLayer layer, int order)
    {
        foreach (ParticleEmitter particle in particleArray)
        {
            (particle.Layer, particle.Order) = (layer, order);
        }
    }

    private void EndIfSpent()
    {
        if (!Array.Exists(particleArray, static particle => particle.IsPlaying))
        {
            SelfDestroy();
        }
    }
}
