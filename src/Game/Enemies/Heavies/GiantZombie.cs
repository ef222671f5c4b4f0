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

    private bool isReadyToThrowLittleZombie;

    public override bool IsGiantZombie => true;

    public override bool CanBeEat => false;

    protected bool isHaveLittleZombie => littleZombie.Active;

    protected override float defaultAttackDis => 1.4f;

    protected override int HPForLostHand => 2000;

    protected override int HPForLostHead => 1000;

    public void DoHammerStrike()
    {
        switch (FindMeal())
        {
            case Plant { currentCell: { } cell }:
                PlantManager.Instance.GetPlantListByCell(cell).FindAll(p => !p.isInvincible).ForEach(p => p.DieBySquish());
                break;
            case { } target:
                target.TakeDamage(HammerDamage, DamageType.常规伤害);
                break;
        }

        HammerSfxAndScreenShake();
        EventWhenDoHammerStrike();
    }

    public void DoThrowLittleZombie()
    {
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
    }

    /// <summary>Also what cannot be eaten.</summary>
    protected override Plant? GetPlantToEat() =>
        PlantManager.Instance.GetPlantByLineMinDistance(lineNum, Position, attackDistance, backDetectDistance);

    protected override void NormalEatUpdate()
    {
        if (!HasMeal())
        {
            TranslationToMoveState();
        }
    }

    protected override void CharmEatUpdate() => NormalEatUpdate();

    protected override void LostFrontHand() => handBandage.Active = true;

    protected override void EventWhenEnterDieState() => AudioManager.Ins.PlayGiantZombieDieSfx();

    protected override void ExtraEventWhenTakeDamage()
    {
        if (isReadyToThrowLittleZombie && !isDead && currentCell!.Column > NearestThrowColumn && currentHP <= maxHP / 2)
        {
            isReadyToThrowLittleZombie = false;
            anim.SetTrigger("ThrowTrig");
        }
    }

    protected override void CreateExplosionBodyAnim()
    {
        if (!currentCell!.IsWater)
        {
            var ashes = BaseEffect.Play<GiantTurnIntoAshes>(GameConf.Instance.giantExplosionBody, anim.Position + AshesOffset);
            ashes.InitSrSort(GetMinSrSortingOrder() - 1);
            ashes.Node.Mirrored = Node.Mirrored;
        }
    }
}
