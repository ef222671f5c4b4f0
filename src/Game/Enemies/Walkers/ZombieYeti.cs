/*
 * Runs a walker on a countdown: SpecialUpdate counts it down while the yeti faces front, then
 * BackToEscape turns it round and speeds it up. From then on SpecialUpdate only checks whether it
 * has left the map. Being charmed suspends both steps.
 */
namespace Starbloom.Enemies;

/// <summary>Walks in for a while, then loses heart and runs off the way it came.</summary>
public sealed class ZombieYeti : Enemy
{
    private const float escapeTime = 38;

    [Bind] private Node head = null!;
    [Bind] private Node hand = null!;

    private float escapeTimer = escapeTime;

    protected override EnemyType Kind => EnemyType.雪人僵尸;

    protected override int HPForLostHand => 800;

    protected override int HPForLostHead => 200;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        // The field initialiser runs once per object, so a repeated InitEnemy needs this to
        // restart the countdown, at roughly 36 to 40.
        escapeTimer = escapeTime + Rng.Rules.Int(-2, 2);
    }

    public void BackToEscape()
    {
        FaceBack();
        SetHighMoveSpeed();
        defaultAnimSpeed *= 2;
    }

    protected override void InitEnemyPart() => head.Active = hand.Active = true;

    protected override void LostFrontHand() => LosePart(hand, EnemyConf.Instance.zombieYetiHand);

    protected override void LostHead() => LosePart(head, EnemyConf.Instance.zombieYetiHead);

    /// <summary>Nothing holds up its flight.</summary>
    protected override bool CanEat() => base.CanEat() && (isFaceFront || isBeCharm);

    /// <summary>One that got away drops no coin.</summary>
    protected override void EventWhenDieWithoutDeathLanguage()
    {
        // A fleeing yeti killed at or before mostRightX still gets the base handling; only an
        // uncharmed one beyond it is skipped.
        if (isBeCharm || isFaceFront || Position.X <= mostRightX)
        {
            base.EventWhenDieWithoutDeathLanguage();
        }
    }

    protected override void SpecialUpdate()
    {
        if (isBeCharm)
        {
            return;
        }

        if (!isFaceFront)
        {
            DieWhenOutMap();
        }
        else if (isHaveHead && escapeTimer.RunDown())
        {
            BackToEscape();
        }
    }
}
