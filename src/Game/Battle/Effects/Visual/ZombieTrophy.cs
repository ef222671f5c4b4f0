namespace Starbloom.Battle;

/// <summary>A trophy fished out of the pool.</summary>
public sealed class ZombieTrophy : BaseEffect
{
    public override string startAnimName => "僵尸奖杯登场";

    public override Template templateForPoolObj => GameConf.Instance.zombieTrophyEft;
}
