namespace Starbloom.Battle;

/// <summary>A football fished out of the pool.</summary>
public sealed class FootballBulletEft : BaseEffect
{
    public override string startAnimName => "橄榄球子弹登场";

    public override Template templateForPoolObj => GameConf.Instance.footballBulletEft;
}
