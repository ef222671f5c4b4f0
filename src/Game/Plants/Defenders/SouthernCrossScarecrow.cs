/*
 * Runs two independent timers while awake. One regularly spends the arrows collected through
 * AddArrowInBody, at most ten, on healing and on standby arrows for archers in range. The other
 * checks whether a fire star overlaps the ignite box and, if so, burns the enemies nearby. The
 * ArrowInBody setter keeps the arrow pictures in step with the count, so changes should go through
 * it and not through the field.
 */
namespace Starbloom.Plants;

/// <summary>The scarecrow: arrows shot into it become health and spare arrows, and fire stars set it ablaze.</summary>
public sealed class SouthernCrossScarecrow : DefensePlant, IArrowCatcher
{
    private const float useTime = 30;
    private const float burnZombieTime = 0.2f;
    private const int healHpPerArrow = 40;
    private const int MostArrows = 10;
    private const int ArrowsPerPicture = 2;
    private const int BurnDamage = 10;

    private readonly List<FireStarBullet> fireStars = [];

    [Bind] private SpriteRenderer headSr = null!;
    [Bind] private SpriteRenderer bodySr = null!;
    [Bind] private Sprite fullHeadSprite = null!;
    [Bind] private Sprite halfHeadSprite = null!;
    [Bind] private Sprite wornHeadSprite = null!;
    [Bind] private Sprite fullBodySprite = null!;
    [Bind] private Sprite halfBodySprite = null!;
    [Bind] private Sprite wornBodySprite = null!;
    [Bind] private Node[] arrowList = [];
    [Bind] private Node igniteCenterTransform = null!;
    [Bind] private Vector2 igniteBox = Vector2.One;

    private float useTimer;
    private int arrowInBody;
    private float burnZombieTimer = burnZombieTime;

    public override PlantType plantType => PlantType.南十字稻草;

    public int ArrowInBody
    {
        get => arrowInBody;
        private set
        {
            arrowInBody = value;
            // One picture stands for two arrows: a count of 5 lights the pictures for 2 and 4, and
            // a count of 10 lights five, if there are that many.
            for (int i = 0; i < arrowList.Length; i++)
            {
                arrowList[i].Active = value >= (i + 1) * ArrowsPerPicture;
            }
        }
    }

    public void AddArrowInBody() => ArrowInBody = Math.Min(ArrowInBody + 1, MostArrows);

    protected override void EventWhenPlanted() => useTimer = useTime.Varied();

    protected override void EnableAwakeUpdate()
    {
        UseArrowInBodyUpdate();
        BurnNearZombieUpdate();
    }

    protected override void InFullStateAdditional() => (headSr.Sprite, bodySr.Sprite) = (fullHeadSprite, fullBodySprite);

    protected override void InHalfStateAdditional() => (headSr.Sprite, bodySr.Sprite) = (halfHeadSprite, halfBodySprite);

    protected override void InWornStateAdditional() => (headSr.Sprite, bodySr.Sprite) = (wornHeadSprite, wornBodySprite);

    protected override void ResetState()
    {
        base.ResetState();
        ArrowInBody = 0;
        InFullState();
    }

    private static void CreateFireEffect(Vector2 position) => SpecialEffectManager.Ins.CreateFireCombution(position);

    private void UseArrowInBodyUpdate()
    {
        // The timer stands first so that it advances with no arrows too; an arrow caught just
        // after an empty tick waits for the next one.
        if (!useTimer.Every(useTime, Countdown.Spread) || ArrowInBody == 0)
        {
            return;
        }

        // Ten arrows heal 10 * 40 = 400, whether or not an archer is there to receive them.
        HealingHP(ArrowInBody * healHpPerArrow);
        List<Plant> archers = PlantManager.Instance.GetPlantListByTypeAndRange(PlantType.天箭弓手, Position, mediumDetectDis);
        // Each arrow picks its archer anew, so one archer may get several; with none in range the
        // loop is skipped and the arrows are still used up.
        for (int i = 0; archers.Count > 0 && i < ArrowInBody; i++)
        {
            ((SagittaArcher)Rng.Rules.Pick(archers)).AddStandbySkyArrow();
        }

        ArrowInBody = 0;
    }

    private void BurnNearZombieUpdate()
    {
        // The timer is tested first, so the physics query is made only on a tick, about five times
        // a second.
        if (burnZombieTimer.Every(burnZombieTime, Countdown.Spread) && IsTouchedByFire())
        {
            BurnNearZombies();
        }
    }

    private void BurnNearZombies()
    {
        // FindAll returns a separate list, so an enemy that dies of the burn cannot upset the
        // loop.
        foreach (Enemy enemy in EnemyManager.Instance.enemyList.FindAll(IsNearZombie))
        {
            CreateFireEffect(enemy.Position);
            enemy.TakeDamage(BurnDamage, DamageType.火焰伤害);
        }
    }

    private bool IsTouchedByFire()
    {
        // The query fills a list kept in a field, which spares a new one for each check.
        Physics.OverlapBox(igniteCenterTransform.Position, igniteBox, fireStars);
        foreach (FireStarBullet star in fireStars)
        {
            // A star bound to one lane ignites only a scarecrow in that lane; an unbound star does
            // so from any lane.
            if (!star.isOnlyLine || star.lineNum == lineNum)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Reaches the scarecrow's own lane and the ones directly beside it, and only within the medium
    /// detection distance.
    /// </summary>
    private bool IsNearZombie(Enemy enemy) => enemy.CanBeDetect() && Math.Abs(enemy.lineNum - lineNum) <= 1
        && Vector2.Distance(enemy.Position, Position) < mediumDetectDis;
}
