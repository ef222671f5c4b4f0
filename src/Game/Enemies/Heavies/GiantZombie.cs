/*
 * Splits a blow into two steps: the eat update marks the kind of target in reach, and
 * DoHammerStrike looks that target up again and hits it. At most one of the three flags is set at
 * a time, and with no target the giant goes back to moving. The throw is separate: damage starts
 * its clip once, and DoThrowLittleZombie hides the carried figure and leaves the rest to the
 * subclass.
 */
namespace Starbloom.Enemies;

/// <summary>Smashes what stands before it instead of biting, and throws the small zombie it carries when badly hurt.</summary>
public abstract class GiantZombie : Enemy
{
    private const int HammerDamage = 1500;

    /// <summary>It throws only from columns beyond this one.</summary>
    private const int NearestThrowColumn = 4;

    private static readonly Vector2 AshesOffset = new(-0.2f, 0.2f);

    [Bind] protected Node littleZombie = null!;
    [Bind] private Node handBandage = null!;

    private bool isReadyToThrowLittleZombie = true;

    // What the next blow is aimed at.
    private bool isHammerStrikePlant;
    private bool isHammerStrikeZombie;
    private bool isHammerStrikeObstacle;

    public override bool IsGiantZombie => true;

    public override bool CanBeEat => false;

    /// <summary>
    /// The node's own active state is the record, so hiding the figure also marks it as thrown.
    /// </summary>
    protected bool isHaveLittleZombie => littleZombie.Active;

    protected override float defaultAttackDis => 1.4f;

    protected override int HPForLostHand => 2000;

    protected override int HPForLostHead => 1000;

    public void DoHammerStrike()
    {
        // The target may have gone since it was marked. If a marked plant is no longer found, the
        // other two flags are false as well, and the blow only makes its noise and shake.
        if (isHammerStrikePlant && GetPlantToEat() is { currentCell: { } cell })
        {
            // Hits the whole cell, not just the plant that was found, and spares invincible ones.
            // FindAll builds a new list, so deaths can change the source list during the loop.
            PlantManager.Instance.GetPlantListByCell(cell).FindAll(p => !p.isInvincible).ForEach(p => p.DieBySquish());
        }
        else if (isHammerStrikeZombie)
        {
            ZombieToEat()?.TakeDamage(HammerDamage, DamageType.常规伤害);
        }
        else if (isHammerStrikeObstacle)
        {
            ObstacleToEat()?.TakeDamage(HammerDamage, DamageType.常规伤害);
        }

        HammerSfxAndScreenShake();
        EventWhenDoHammerStrike();
    }

    public void DoThrowLittleZombie()
    {
        // A repeated call finds the figure hidden and throws nothing.
        if (isHaveLittleZombie)
        {
            littleZombie.Active = false;
            ThrowLittleZombie();
        }
    }

    public void HammerSfxAndScreenShake()
    {
        AudioManager.Ins.PlaySquashSquishSfx();
        Utils.CameraShake();
    }

    protected abstract void EventWhenDoHammerStrike();

    protected abstract void ThrowLittleZombie();

    protected override void InitEnemyPart()
    {
        littleZombie.Active = isReadyToThrowLittleZombie = true;
        handBandage.Active = false;
        ClearHammerStrikeTarget();
    }

    /// <summary>Also what cannot be eaten.</summary>
    protected override Plant? GetPlantToEat() =>
        PlantManager.Instance.GetPlantByLineMinDistance(lineNum, Position, attackDistance, backDetectDistance);

    protected override void NormalEatUpdate()
    {
        // Cleared on each update, so a target that has left is not still marked when the blow
        // lands.
        ClearHammerStrikeTarget();
        switch (FindMeal())
        {
            case Plant:
                isHammerStrikePlant = true;
                break;
            case Enemy:
                isHammerStrikeZombie = true;
                break;
            case Obstacle:
                isHammerStrikeObstacle = true;
                break;
            default:
                TranslationToMoveState();
                break;
        }
    }

    protected override void CharmEatUpdate() => NormalEatUpdate();

    protected override void LostFrontHand() => handBandage.Active = true;

    protected override void EventWhenEnterDieState() => AudioManager.Ins.PlayGiantZombieDieSfx();

    protected override void ExtraEventWhenTakeDamage()
    {
        // With a maxHP of 3000, a hit that leaves 1500 in column 5 starts the throw. In column 4
        // it does not, but the flag stays set, so a later hit beyond that column still can.
        if (isReadyToThrowLittleZombie && !isDead && currentCell!.Column > NearestThrowColumn && currentHP <= maxHP / 2)
        {
            // Cleared as the clip starts, not at the release, so hits taken in between do not
            // trigger it again.
            isReadyToThrowLittleZombie = false;
            anim.SetTrigger("ThrowTrig");
        }
    }

    protected override void CreateExplosionBodyAnim()
    {
        if (!currentCell!.IsWater)
        {
            var ashes = BaseEffect.Play<GiantTurnIntoAshes>(GameConf.Instance.giantExplosionBody, anim.Position + AshesOffset);
            // One below the figure's lowest sorting order, which places the ashes behind its
            // sprites.
            ashes.InitSrSort(GetMinSrSortingOrder() - 1);
            ashes.Node.Mirrored = Node.Mirrored;
        }
    }

    private void ClearHammerStrikeTarget() => isHammerStrikePlant = isHammerStrikeZombie = isHammerStrikeObstacle = false;
}
