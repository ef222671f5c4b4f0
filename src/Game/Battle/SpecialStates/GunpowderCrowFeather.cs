/*
 * Lies wild with a varied lifetime until an enemy touches it, then attaches to that enemy through
 * AddToEntity. Having an entity is what separates the two phases: it stops both the countdown and
 * further touches.
 */
namespace Starbloom.Battle;

/// <summary>A feather that waits in its lane and sticks to the first zombie, which then explodes under fire.</summary>
public sealed class GunpowderCrowFeather : SpecialStateEffect
{
    private const float disappearDuration = 90;

    private static readonly FloatRange Tilt = new(-15, 45);

    private float disappearTimer = disappearDuration;

    public override SpecialStateType specialStateType => SpecialStateType.火药鸦羽;

    protected override void InitWildAdditional()
    {
        sr.Node.Rotation = Tilt.Pick(Rng.Looks);
        disappearTimer = disappearDuration.Varied();
    }

    protected override void Step()
    {
        // The timer runs only while no entity is set, so a feather that has stuck does not expire
        // here.
        if (entity == null && disappearTimer.RunDown())
        {
            SelfDestroy();
        }
    }

    protected override void Touched(Collider other)
    {
        if (entity != null)
        {
            return;
        }

        if (!isPlantWild)
        {
            Log.Info("非植物方火药鸦羽碰撞");
        }
        else if (other.Node.Get<Enemy>() is { } enemy && enemy.lineNum == lineNum
            && !enemy.SpecialContainer.IsInSpecialState(specialStateType))
        {
            AddToEntity(enemy);
            AudioManager.Ins.PlayGrowPlantSfx();
        }
    }
}
