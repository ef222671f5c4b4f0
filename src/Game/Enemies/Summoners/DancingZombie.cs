/*
 * Runs the dancer's summon cycle. InitEnemy arms the timer, and either its end or the first meal
 * calls StartSummon, which halts the zombie and triggers the clip. The clip's events then come
 * back through DancingZombieAnimTrigger to SummonZombie, EndSummonPose and EndSummon. Derived
 * kinds change the formation by overriding SummonFourZombie and the budget by overriding
 * maxSummon.
 */
namespace Starbloom.Enemies;

/// <summary>Glides in fast, then stops now and again to summon a ring of backup dancers.</summary>
public class DancingZombie : ZombieEnemy
{
    private const float firstSummonTime = 10;
    private const float summonDuration = 25;
    private const float summonZombieHorDis = 2;
    private const float summonZombieVerDis = 1.6f;

    [Bind] private Node backHand = null!;
    [Bind] private Node fingerHand = null!;
    [Bind] private ZombieHelmetArmor dancingHat = null!;
    [Bind] private LightingEft lightingEft = null!;

    private float summonTimer = summonDuration;
    private int remainSummon;
    private bool isFirstSummon = true;

    public override ZombieHelmetArmor helmetArmor => dancingHat;

    protected override EnemyType Kind => EnemyType.舞王僵尸;

    protected override Template FallHand => EffectConf.Instance.dancingZombieFallHand;

    protected override Template FallHead => EffectConf.Instance.dancingZombieFallHead;

    protected override Template FallHelmet => EffectConf.Instance.fallDancingHat;

    protected virtual int maxSummon => 3;

    /// <summary>The puff in which a backup dancer appears.</summary>
    protected virtual Template SummonAir => EffectConf.Instance.redAirParticle;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        isFirstSummon = true;
        summonTimer = firstSummonTime;
        remainSummon = maxSummon;
    }

    /// <summary>
    /// Meeting a meal before the first wait is over brings the first summon forward, so the dancer
    /// does not start biting without its troupe.
    /// </summary>
    public override void TranslationToEatState()
    {
        base.TranslationToEatState();
        if (isFirstSummon && isHaveHead)
        {
            StartSummon();
        }
    }

    public void SummonZombie()
    {
        Point(true);
        // The head can be lost between the trigger and this clip event; then the pose is struck
        // but nobody comes.
        if (isHaveHead)
        {
            SummonFourZombie();
        }
    }

    public void EndSummonPose() => Point(false);

    public void EndSummon() => isReadyEat = true;

    protected override void InitMoveSpeed() => SetHighestMoveSpeed();

    protected override void SpecialUpdate()
    {
        if (isHaveHead && remainSummon > 0 && summonTimer.RunDown())
        {
            StartSummon();
        }
    }

    protected virtual void SummonFourZombie()
    {
        SummonAZombie(1, 0);
        SummonAZombie(-1, 0);
        // For a missing lane the dancer goes to the opposite lane, one step right. With nothing at
        // -1 the four stand at (1, 0), (-1, 0), (1, 1) and (0, 1).
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (HasLane(side))
            {
                SummonAZombie(0, side);
            }
            else
            {
                SummonAZombie(1, -side);
            }
        }
    }

    protected bool HasLane(int lanesUp) => currentCell!.AroundCell(0, lanesUp) != null;

    protected void SummonAZombie(int stepsRight, int lanesUp)
    {
        // Lane number and height must shift together: lanesUp = -1 means lineNum - 1 and 1.6 less
        // in y.
        Vector2 spot = Position + new Vector2(stepsRight * summonZombieHorDis, lanesUp * summonZombieVerDis);
        Enemy dancer = EnemyManager.Instance.CreateEnemy(EnemyType.舞伴僵尸, lineNum + lanesUp, spot, isBeCharm);
        ParticleEft.Play(SummonAir, dancer.Position);
    }

    protected override void ResetState()
    {
        base.ResetState();
        lightingEft.Node.Active = false;
        Point(false);
    }

    private void StartSummon()
    {
        // The first summon also ends the fast glide that InitMoveSpeed began.
        if (isFirstSummon)
        {
            isFirstSummon = false;
            AudioManager.Ins.PlayDancingZombieBgmSfx();
            lightingEft.Node.Active = true;
            SetNormalMoveSpeed();
        }

        summonTimer = summonDuration.Varied();
        anim.SetTrigger("SummonTrig");
        isReadyEat = isMoving = false;
        // Counted when the clip starts, so a summon cut short by a lost head is spent too.
        remainSummon--;
    }

    private void Point(bool isPointing)
    {
        fingerHand.Active = isPointing;
        backHand.Active = !isPointing;
    }
}
