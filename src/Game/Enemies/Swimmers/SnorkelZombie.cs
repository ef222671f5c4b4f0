/*
 * Dives when DetectIsInWaterUpdate finds water, and stays invincible until a clip event calls
 * EnterWater. After that, clip events take it under and up again through SetUnderWater, and each
 * surfacing rolls one find in BringSthFromWater. The ball and the box are routines that show their
 * effect, wait a second and only then act.
 */
namespace Starbloom.Enemies;

/// <summary>Swims under the pool, out of reach, and brings something up each time it surfaces.</summary>
public sealed class SnorkelZombie : WadingZombie
{
    private const int FootballPercent = 60;
    private const int TrophyPercent = 30;
    private const float ShowSeconds = 1;
    private const int FootballAttack = 40;
    private const float FootballSpeed = 7;
    private const int FootballBounces = 10;
    private const float BoxReach = 1.5f;
    private const int BoxPlantDamage = 4000;
    private const int BoxZombieDamage = 1800;

    private bool isDiving;

    protected override EnemyType Kind => EnemyType.潜水僵尸;

    protected override Template? FallHand => isInWater ? null : EnemyConf.Instance.snorkelZombieHand;

    protected override Template? FallHead => EnemyConf.Instance.waterSnorkelhead;

    public override void EnterWater()
    {
        base.EnterWater();
        isDiving = isInvincible = false;
        // Has to follow the base call, since SetUnderWater ignores a request to go under while
        // isInWater is false.
        SetUnderWater(true);
        SetNormalMoveSpeed();
    }

    public void SetUnderWater(bool isUnder)
    {
        isUnderWater = isUnder && isInWater;
        // It can be under water or ready to eat, not both.
        isReadyToEat = !isUnderWater;
    }

    public void BringSthFromWater()
    {
        if (!isHaveHead)
        {
            return;
        }

        // Rolls below 60 bring the ball, 60 to 89 the trophy, and the rest the box.
        switch (Rng.Rules.Int(0, 100))
        {
            case < FootballPercent:
                BringFootballBullet();
                break;
            case < FootballPercent + TrophyPercent:
                BringZombieTrophy();
                break;
            default:
                BringMiniJokerBox();
                break;
        }

        // The routines are not awaited, so this sounds before the ball flies or the box strikes.
        AudioManager.Ins.PlayGetRewardSfx();
    }

    public async Routine BringFootballBullet()
    {
        BaseEffect.Play<FootballBulletEft>(GameConf.Instance.footballBulletEft, Position);
        await Wait(ShowSeconds);
        // Charm or a lost head during the wait calls the ball off. Otherwise it starts from where
        // the zombie is now, not where the effect appeared.
        if (!isBeCharm && isHaveHead)
        {
            var velocity = new Vector2(-FootballSpeed, 0);
            BulletManager.Instance.GetBulletFromPool(BulletType.橄榄球子弹).InitBouncyBullet(
                FootballAttack, Position, velocity, isPlant: false, ShadowY, onlyLine: true, lineNum, FootballBounces);
        }
    }

    public void BringZombieTrophy()
    {
        BaseEffect.Play<ZombieTrophy>(GameConf.Instance.zombieTrophyEft, Position);
        Log.Info("僵尸奖杯！");
    }

    public async Routine BringMiniJokerBox()
    {
        BaseEffect.Play<MiniJokerBox>(GameConf.Instance.miniJokerBoxEft, Position);
        await Wait(ShowSeconds);

        // Measured after the wait, so the blow follows the zombie if it has moved.
        var reach = Reach.Around(Position, BoxReach, BoxReach);
        StrikeOtherSide(
            new(
                () => PlantManager.Instance.plantList.AllIn(lineNum, reach, static _ => true),
                static plant => plant.TakeDamage(BoxPlantDamage, DamageType.常规伤害)),
            new(() => Opponents.AllIn(lineNum, reach, static _ => true), static zombie => zombie.TakeAshesDamage(BoxZombieDamage)));
        AudioManager.Ins.PlayCarBoomSfx();
        // The box takes its bearer along, whatever it hit.
        DieWithoutDeathLanguage();
    }

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override bool CanEat() => !isDiving && base.CanEat();

    protected override void EnterLand()
    {
        base.EnterLand();
        isDiving = false;
        // Clears the diving state and lets it eat again. InitEnemyPart also comes through here, so
        // a reused zombie starts dry and ready.
        SetUnderWater(false);
    }

    protected override void DetectIsInWaterUpdate()
    {
        // isInWater turns true only at the clip event, so isDiving has to block a second dive
        // trigger until then.
        if (IsOnWater && !isInWater && !isBeCharm && !isDiving)
        {
            ReadyToEnterWater();
        }
        else if (!IsOnWater && isInWater)
        {
            EnterLand();
        }
    }

    private void ReadyToEnterWater()
    {
        isDiving = isInvincible = true;
        anim.SetTrigger("DiveTrig");
    }
}
