namespace Starbloom.Plants;

/// <summary>The hare: spores down the whole lane, but it hides under its cap while any enemy is near.</summary>
public sealed class LepusShroom : SporeShooter
{
    private const float SecondShotDelay = 0.1f;

    public float timidDetectDuration = 0.2f;

    [Bind] private Node mouse = null!;

    /// <summary>Starts run down, so that it looks around before its first shot.</summary>
    private float timidDetectTimer;

    public override PlantType plantType => PlantType.天兔菇;

    public bool isTimid { get; private set; }

    protected override int PoisonPercent => ByGrade(10, 30, 30);

    public override void Shoot()
    {
        AudioManager.Ins.PlaySmallShroomShootSfx();
        ShootSpore();
        if (Grade == MaxGrade)
        {
            ShootAgain();
        }
    }

    public void ShowMouse() => mouse.Active = true;

    public void HideMouse() => mouse.Active = false;

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (timidDetectTimer.Every(timidDetectDuration))
        {
            isTimid = EnemyManager.Instance.IsAnyEnemyInRadius(Position, mediumDetectDis, static _ => true);
            anim.SetBool("IsTimid", isTimid);
        }
    }

    protected override bool HasTarget() => !isTimid && base.HasTarget();

    protected override void ResetState()
    {
        base.ResetState();
        ShowMouse();
        isTimid = false;
        timidDetectTimer = 0;
    }

    private async Routine ShootAgain()
    {
        await Delay.Seconds(SecondShotDelay, mToken);
        ShootSpore();
    }
}
