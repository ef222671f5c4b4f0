namespace Starbloom.Battle;

/// <summary>The ice around a frozen entity, which shatters when it ends.</summary>
public sealed class IcicleEft : Effect_Sr
{
    public void InitSort(int order) => sr.Order = order;

    protected override void CreateMoreEffectWhenRemove() => ParticleEft.Play(EffectConf.Instance.icicleBoomEft, sr.Position);
}
