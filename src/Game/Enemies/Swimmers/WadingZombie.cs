namespace Starbloom.Enemies;

/// <summary>A zombie that goes into the pool instead of splashing along on top of it.</summary>
public abstract class WadingZombie : ZombieEnemy
{
    private const float DiveDistance = 1.2f;
    private const float DiveSeconds = 1.25f;

    [Bind] private Waterline waterline = null!;

    protected override int HPForLostHand => 320;

    protected override int HPForLostHead => 160;

    protected bool IsOnWater => currentCell!.IsWater;

    public virtual void EnterWater()
    {
        SetInWater(true);
        CreateSplashingWater(waterline.Position);
        AudioManager.Ins.PlayZombieEnterWaterSfx();
    }

    public virtual void JumpToWater()
    {
        // A hop that is still under way would end in the middle of this one.
        Node.KillTweens();
        isJumping = true;
        Node.MoveXTo(Position.X + (Heading * DiveDistance), DiveSeconds).Eased(Ease.InOutSine).OnEnd(() => isJumping = false);
    }

    protected virtual void EnterLand() => SetInWater(false);

    protected override void InitEnemyPart()
    {
        base.InitEnemyPart();
        EnterLand();
    }

    protected override void SetMaskSort() => waterline.Fit(this);

    private void SetInWater(bool isWet)
    {
        waterline.SetInWater(this, isWet);
        anim.SetBool("IsInWater", isWet);
    }
}
