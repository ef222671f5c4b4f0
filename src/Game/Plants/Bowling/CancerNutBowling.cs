namespace Starbloom.Plants;

/// <summary>The crab nut: its first strike knocks its claw loose, which flies on down the lane.</summary>
public sealed class CancerNutBowling : NutBowling
{
    public float clawSpeedValue = 7;

    [Bind] private Node crabClawTrans = null!;

    public override PlantType plantType => PlantType.巨蟹坚果保龄球;

    protected override void EventWhenFirstStrike()
    {
        crabClawTrans.Active = false;
        this.FireStraight(BulletType.蟹钳子弹, GetAttackValue(), Position, new Vector2(clawSpeedValue, 0));
    }

    protected override void ResetState()
    {
        base.ResetState();
        crabClawTrans.Active = true;
    }
}
