/*
 * Throws one ball per spawn. InitEnemyPart shows the ball, and the first successful change to the
 * eating state hides it and calls ThrowFootball, which subclasses override to pick another ball
 * and bounce count for Throw. The hand nodes come in pairs that ChangeHandWhenMove swaps between
 * moving and eating.
 */
namespace Starbloom.Enemies;

/// <summary>A fast, helmeted runner that throws its bouncing ball when it first stops to eat.</summary>
public class FootballZombie : ZombieEnemy
{
    protected const int FewBounces = 5;

    private const int ManyBounces = 10;
    private const int footballBulletAttackValue = 40;
    private const int footballBulletSpeedValue = 7;

    [Bind] private ZombieHelmetArmor footballHead = null!;
    [Bind] private Node frontNormalHand = null!;
    [Bind] private Node frontEatHand = null!;
    [Bind] private Node backNormalHand = null!;
    [Bind] private Node backEatHand = null!;
    [Bind] private Node footballObj = null!;

    public override ZombieHelmetArmor helmetArmor => footballHead;

    /// <summary>
    /// The ball node's Active flag is the only record of the ball, so hiding the node by other
    /// means also uses up the throw.
    /// </summary>
    public bool isHaveFootball
    {
        get => footballObj.Active;
        private set => footballObj.Active = value;
    }

    protected override EnemyType Kind => EnemyType.橄榄球僵尸;

    protected override Template? FallHand => EffectConf.Instance.footballZombieFallHand;

    protected override Template? FallHead => EffectConf.Instance.footballZombieFallHead;

    protected override Template? FallHelmet => EffectConf.Instance.fallFootballhead;

    public override void TranslationToEatState()
    {
        base.TranslationToEatState();
        // The state is checked after the base call because the change to eating may be refused,
        // and then the ball is kept.
        if (isHaveFootball && zombieState == ZombieState.啃咬状态)
        {
            // Cleared before the throw, so a later stop to eat finds no ball.
            isHaveFootball = false;
            ThrowFootball();
        }
    }

    protected override void InitEnemyPart()
    {
        base.InitEnemyPart();
        isHaveFootball = true;
    }

    protected override void InitMoveSpeed() => SetHigherMoveSpeed();

    protected virtual void ThrowFootball() => Throw(BulletType.橄榄球子弹, ManyBounces);

    protected void Throw(BulletType ball, int bounces, float rise = 0)
    {
        // The sign of Heading gives the direction. With Heading at -1 and the default rise, the
        // velocity is (-7, 0).
        var velocity = new Vector2(Heading * footballBulletSpeedValue, rise);
        BulletManager.Instance.GetBulletFromPool(ball).InitBouncyBullet(
            footballBulletAttackValue, footballObj.Position, velocity, isPlant, ShadowY, true, lineNum, bounces);
    }

    protected override void ChangeHandWhenMove(bool isMove)
    {
        frontNormalHand.Active = backNormalHand.Active = isMove;
        frontEatHand.Active = backEatHand.Active = !isMove;
    }

    /// <summary>
    /// Death can come in the middle of a bite, so the normal hands are put back.
    /// </summary>
    protected override void EventWhenEnterDieState() => ChangeHandWhenMove(true);
}
