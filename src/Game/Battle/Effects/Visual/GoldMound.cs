namespace Starbloom.Battle;

/// <summary>Gold that the axe drives out of the ground.</summary>
public sealed class GoldMound : BaseEffect
{
    public override string startAnimName => "鱼雷爆炸";

    public override Template templateForPoolObj => GameConf.Instance.goldMoundEft;
}
