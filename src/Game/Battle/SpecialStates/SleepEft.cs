namespace Starbloom.Battle;

/// <summary>The eye mask of a sleeping plant.</summary>
public sealed class SleepEft : SpecialStateEffect
{
    [Bind] private ParticleEmitter particle = null!;

    public override SpecialStateType specialStateType => SpecialStateType.睡眠眼罩;

    protected override void AdditionalEventWhenAddToEntity() => particle.Order = sr.Order - 1;
}
