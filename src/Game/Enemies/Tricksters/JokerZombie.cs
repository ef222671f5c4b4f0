/*
 * Counts down to a blast. InitEnemy draws boomTimer, SpecialUpdate runs it down while the joker
 * has its head and its box, and at the end BoomTrig starts a clip whose event calls Boom. Boom
 * strikes plants, enemies and obstacles of the other side within boomRadius, then kills the joker.
 */
namespace Starbloom.Enemies;

/// <summary>Winds a box that blows up everything of the other side around it, after a time nobody can tell.</summary>
public class JokerZombie : ZombieEnemy
{
    private const int boomPlantDamage = 8000;
    private const int boomZombieDamage = 1800;
    private const float earlyBoomMinTime = 10;
    private const float earlyBoomMaxTime = 20;
    private const float lateBoomMinTime = 30;
    private const float lateBoomMaxTime = 60;

    [Bind] private EnemyTool? jokerBox = null;
    [Bind] private float boomRadius = 2.5f;

    /// <summary>In percent.</summary>
    [Bind] private int earlyBoomProbability = 5;

    private bool isEnterBoom;
    private float boomTimer;

    public override EnemyTool? otherTool => jokerBox;

    protected override EnemyType Kind => EnemyType.小丑僵尸;

    protected override Template? FallHand => EffectConf.Instance.jokerZombieFallHand;

    protected override Template? FallHead => EffectConf.Instance.basicZombieFallHead;

    /// <summary>
    /// Gates the countdown in SpecialUpdate, so a subclass can override it to tie the blast to
    /// something other than the tool.
    /// </summary>
    protected virtual bool isHaveBoomBox => isHaveOtherTool;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        isEnterBoom = false;
        // With the default of 5, about one joker in twenty gets 10 to 20, and the rest get 30 to
        // 60.
        boomTimer = Chance.Percent(earlyBoomProbability)
            ? Rng.Rules.Range(earlyBoomMinTime, earlyBoomMaxTime)
            : Rng.Rules.Range(lateBoomMinTime, lateBoomMaxTime);
    }

    public void Boom()
    {
        // The three blows share the IsInBlast test. BoomEntityEft runs before the damage, for
        // plants and enemies but not for obstacles.
        StrikeOtherSide(
            Blow<Plant>.Of(PlantManager.Instance.plantList, IsInBlast, plant =>
            {
                BoomEntityEft(plant);
                plant.TakeDamage(boomPlantDamage, DamageType.常规伤害);
            }),
            Blow<Enemy>.Of(Opponents, IsInBlast, zombie =>
            {
                BoomEntityEft(zombie);
                zombie.TakeAshesDamage(boomZombieDamage);
            }),
            Blow<Obstacle>.Of(OpposingObstacles, IsInBlast, obstacle => obstacle.TakeDamage(boomZombieDamage, DamageType.常规伤害)));
        ParticleEft.Play(EffectConf.Instance.jokerBoomParticle, Position);
        AudioManager.Ins.PlayCherryBoomSfx();
        Die();
    }

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void SpecialUpdate()
    {
        // Losing the head or the box stops the timer where it stands, and isEnterBoom keeps the
        // trigger from firing twice.
        if (isEnterBoom || !isHaveHead || !isHaveBoomBox)
        {
            return;
        }

        AudioManager.Ins.PlayJokerBoxMusicSfx();
        if (boomTimer.RunDown())
        {
            // Invincible from here on, so that damage can't cut the clip short before its Boom
            // event.
            isEnterBoom = isInvincible = true;
            anim.SetTrigger("BoomTrig");
            SetStopMove();
        }
    }

    /// <summary>Runs for each plant and enemy that the blast is about to strike.</summary>
    protected virtual void BoomEntityEft(Entity entity)
    {
    }

    /// <summary>
    /// Measures distance alone, not the lane, so neighbouring lanes are within reach. A thing at
    /// exactly boomRadius is hit.
    /// </summary>
    private bool IsInBlast(Component thing) => Vector2.Distance(thing.Position, Position) <= boomRadius;
}
