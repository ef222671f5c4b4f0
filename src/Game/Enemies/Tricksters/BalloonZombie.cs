/*
 * Keeps the zombie aloft and unable to eat while isFlying is set. BalloonPunctured stops it, heals
 * it and starts the fall, and FallFromBalloon must follow to land it and let it walk. BeBlowAway
 * is the other way out, which ends in death.
 */
namespace Starbloom.Enemies;

/// <summary>Floats over every plant until its balloon is popped; then it patches itself up and walks.</summary>
public sealed class BalloonZombie : ZombieEnemy
{
    private const float BlownToX = 12;
    private const float BlownSeconds = 0.5f;

    [Bind] private Balloon balloon = null!;
    [Bind] private Node medicalKit = null!;
    [Bind] private int healNum = 200;

    /// <summary>The kit goes with the balloon, so it heals once.</summary>
    private bool isHaveMedicalKit => medicalKit.Active;

    protected override EnemyType Kind => EnemyType.气球僵尸;

    protected override Template? FallHand => EnemyConf.Instance.balloonZombieHand;

    protected override Template? FallHead => EnemyConf.Instance.balloonZombieHead;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        balloon.InitBalloon(this);
        medicalKit.Active = isFlying = true;
        AudioManager.Ins.PlayBalloonZombieAppearSfx();
    }

    public void BalloonPunctured()
    {
        // A second puncture finds the kit gone, so there is no second fall or heal.
        if (!isHaveMedicalKit)
        {
            return;
        }

        anim.SetTrigger("FallTrig");
        SetStopMove();
        HealZombie();
        medicalKit.Active = balloon.Node.Active = false;
    }

    public void FallFromBalloon()
    {
        isFlying = false;
        SetStartMove();
    }

    public void BeBlowAway()
    {
        if (isFlying)
        {
            SetStopMove();
            // An older tween could still pull at its position while it is blown away.
            Node.KillTweens();
            Node.MoveXTo(BlownToX, BlownSeconds).OnComplete(Die);
        }
    }

    // It floats from the start.
    protected override void InitAnim()
    {
    }

    protected override bool CanEat() => !isFlying && base.CanEat();

    protected override void EventWhenCharmed() => balloon.RemoveFromBalloonList();

    protected override void EventWhenEnterDieState()
    {
        // A balloon that is still up when its owner dies is popped along with it.
        if (balloon.Node.Active)
        {
            balloon.BePunctured();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        balloon.RemoveFromBalloonList();
    }

    private void HealZombie()
    {
        // A puncture at death must not bring the zombie back to health.
        if (!isDead)
        {
            // The maximum rises first to make room for the heal: at 300 of 300 with a healNum of
            // 200, there is room up to 500.
            maxHP += healNum;
            HealingHP(healNum);
        }
    }
}
