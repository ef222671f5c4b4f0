/*
 * Fights through clip events: the eat state plays the strike clip, whose three events arrive
 * through SpearZombieAnimTrig and share Strike. Shortly after it is set up, the zombie also brings
 * in one partner of PartnerType. LanceZombie overrides that type, so each kind calls the other.
 */
namespace Starbloom.Enemies;

/// <summary>Strikes in three blows from a distance instead of biting, and calls its partner when it arrives.</summary>
public class SpearZombie : Enemy
{
    private const float PartnerDelay = 0.2f;

    [Bind] private Node head = null!;
    [Bind] private Node hand = null!;
    [Bind] private ZombieHelmetArmor silverHelmet = null!;
    [Bind] private Node stabStrikeCusorTransform = null!;
    [Bind] private Node upBrandishCusorTransform = null!;
    [Bind] private Node downBrandishCusorTransform = null!;

    /// <summary>
    /// Cleared on a called partner so that it calls nobody itself; ResetState allows it again for
    /// the next use of the object.
    /// </summary>
    private bool canCreateTeamZombie = true;

    public override ZombieHelmetArmor helmetArmor => silverHelmet;

    protected override EnemyType Kind => EnemyType.长枪僵尸;

    protected override float defaultAttackDis => 2.7f;

    protected override int HPForLostHand => 250;

    protected override Template FallHelmet => EnemyConf.Instance.fallSpearHelmet;

    protected virtual EnemyType PartnerType => EnemyType.长矛僵尸;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        if (canCreateTeamZombie)
        {
            After(PartnerDelay, DoCreateTeamZombie);
        }
    }

    public void FirstSpearAttack() => Strike(attackValue, GameConf.Instance.stabStrikeCursor, stabStrikeCusorTransform);

    /// <summary>
    /// This is integer division: with an attackValue of 25 the three blows deal 25, 12 and 50.
    /// </summary>
    public void SecondSpearAttack() => Strike(attackValue / 2, GameConf.Instance.upBrandishCursor, upBrandishCusorTransform);

    public void ThirdSpearAttack() => Strike(attackValue * 2, GameConf.Instance.downBrandishCursor, downBrandishCusorTransform);

    protected override void InitEnemyPart() => head.Active = hand.Active = true;

    protected override void LostFrontHand() => LosePart(hand, EnemyConf.Instance.rattanZombieHand);

    protected override void LostHead() => LosePart(head, EnemyConf.Instance.longBowZombieHead);

    protected override void InitAnim()
    {
        base.InitAnim();

        // The eat state only plays the strike clip, whose events deal the damage.
        isReadyEat = false;
    }

    protected override void ResetState()
    {
        base.ResetState();
        canCreateTeamZombie = true;
    }

    private void DoCreateTeamZombie()
    {
        // The cast throws unless PartnerType names a kind built on SpearZombie.
        var partner = (SpearZombie)EnemyManager.TakeEnemy(PartnerType);
        // Must come before InitEnemy, which reads the flag. Set afterwards, the partner would
        // already have scheduled a partner of its own, and so on without end.
        partner.canCreateTeamZombie = false;
        partner.InitEnemy(lineNum, Position);
        // InitEnemy takes no side, so the charm has to be handed on separately.
        if (isBeCharm)
        {
            partner.TranslationToCharmState();
        }

        CreateExplosionAirMass(anim.Position);
    }

    private void Strike(int damage, Template mark, Node markPoint)
    {
        // The meal is looked up anew for each blow, so one that is gone by the third is not hit
        // and leaves no mark.
        if (!isHaveHead || FindMeal() is not { } target)
        {
            return;
        }

        StrikeCursor cursor = BaseEffect.Play<StrikeCursor>(mark, markPoint.Position);
        if (isBeCharm)
        {
            cursor.FaceBack();
        }

        target.TakeDamage(damage, DamageType.常规伤害);
    }
}
