namespace Starbloom.Battle;

/// <summary>A small joker's box fished out of the pool.</summary>
public sealed class MiniJokerBox : BaseEffect
{
    public override string startAnimName => "迷你小丑盒子登场";

    public override Template templateForPoolObj => GameConf.Instance.miniJokerBoxEft;
}
