namespace Starbloom.Battle;

/// <summary>Passes the finish event of an animated child on to its effect.</summary>
public sealed class AnimEffectAnimTrig : Component
{
    private Effect_Anim animEffect = null!;

    public void AnimFinish() => animEffect.EventWhenAnimFinish();

    protected override void Created() => animEffect = Node.GetInParents<Effect_Anim>()!;
}
