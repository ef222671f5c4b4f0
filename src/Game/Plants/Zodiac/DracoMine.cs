/*
 * Passes through three phases: buried until readyTimer ends, rising while the clip plays, and
 * ready. The update starts the rise, the clip's event calls FinishReady through
 * DracoMineAnimTrigger, and only then does the update look for intruders. isEnterReadyAnim stays
 * set after the rise, so the rise cannot start twice.
 */
namespace Starbloom.Plants;

/// <summary>The dragon mine: harmless while it sleeps in the earth, then it blows up under the first enemy.</summary>
public class DracoMine : AttackPlant
{
    private const float BlastSeconds = 1;

    public float readyDuration = 15;

    [Bind] private SpriteMask mMask = null!;
    [Bind] private ClipState buried = null!;

    private float readyTimer;
    private bool isEnterReadyAnim;

    public override PlantType plantType => PlantType.天龙地雷;

    public override bool CanGrowOnLilyPad => false;

    public override bool CanBeShoot => false;

    public bool isReady { get; private set; }

    public void FinishReady()
    {
        isInvincible = false;
        isReady = true;
    }

    protected override void EventWhenPlanted()
    {
        readyTimer = readyDuration.Varied();
        isReady = isEnterReadyAnim = false;
        anim.Play(buried.Name);
    }

    protected override void SetMaskSort() => FitMask(mMask);

    protected override void EnableAwakeUpdate()
    {
        if (!isEnterReadyAnim && readyTimer.RunDown())
        {
            // The invincibility begun here lasts until FinishReady takes it away.
            isEnterReadyAnim = isInvincible = true;
            ParticleEft.Play(EffectConf.Instance.potatoDirtEffect, Foot);
            AudioManager.Ins.PlayMineDirtSfx();
            anim.SetTrigger("ReadyTrig");
        }
        else if (isReady && IsTimeToDetect() && FindIntruder() != null)
        {
            // The blast reads the grade and currentCell, and dying resets the grade, so it must
            // come before Die.
            Boom();
            Die();
        }
    }

    private Enemy? FindIntruder() =>
        EnemyManager.Instance.GetZombieAndUnderGroundByAttackRange(lineNum, Position, shortDetectDis, shorterDetectDis);

    private void Boom()
    {
        // FindAll gathers the victims in a list of its own, so deaths may change enemyList
        // meanwhile.
        EnemyManager.Instance.enemyList.FindAll(IsInBlast).ForEach(enemy => enemy.TakeMassiveDamage(GetAttackValue()));
        PoolManager.Ins.GetObj<Effect_Sr>(EffectConf.Instance.dragonEft).InitSrEffect(Position, BlastSeconds);
        Utils.CameraShake();
        AudioManager.Ins.PlayMineBoomSfx();
    }

    /// <summary>By grade the blast covers three cells of its lane, a plus shape, or all nine cells.</summary>
    private bool IsInBlast(Enemy enemy)
    {
        // A side neighbour is 1, a diagonal one 1 + 1 = 2, and two cells along the lane 4, which
        // no grade reaches.
        int steps = enemy.currentCell!.SquaredStepsTo(currentCell!);
        return enemy.CanBeDetectUndetGround() && ByGrade(steps <= 1 && enemy.lineNum == lineNum, steps <= 1, steps <= 2);
    }
}
