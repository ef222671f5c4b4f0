namespace Starbloom.Battle;

/// <summary>The eye mask of a sleeping plant. It sits on the figure's eyes, or on its middle if it has no such part.</summary>
public sealed class SleepEft : SpecialStateEffect
{
    [Bind] private ParticleEmitter particle = null!;

    private Node? eyes;

    public override SpecialStateType specialStateType => SpecialStateType.睡眠眼罩;

    protected override void AdditionalEventWhenAddToEntity()
    {
        particle.Order = sr.Order - 1;
        eyes = entity!.anim.Node.Find("eyes") ?? entity.anim.Node.Find("face") ?? entity.Node;
        sr.Position = eyes.Position;
    }

    protected override void Step() => sr.Position = eyes!.Position;
}
