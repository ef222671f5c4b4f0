namespace Starbloom.Battle;

/// <summary>The crossed lightning of the thorn scorpion's claws.</summary>
public sealed class RaidenCrossEft : BaseEffect
{
    public override string startAnimName => "雷叉特效";

    public override Template templateForPoolObj => GameConf.Instance.raidenCrossEft;
}
