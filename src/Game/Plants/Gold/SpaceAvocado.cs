/*
 * Shoots stars whose type is picked ahead of time and shown on starSr, and dies when an enemy
 * comes within shortDetectDis, sending a piercing bullet down its lane. ConfirmStarBulletType sets
 * the picture and the type together, and Shoot fires that type. In open water HasTarget is false,
 * but the check for close enemies goes on.
 */
namespace Starbloom.Plants;

/// <summary>The space avocado: volleys of random stars from dry ground, and a last charge when an enemy comes close.</summary>
public sealed class SpaceAvocado : ClipPacedShooter, IAmphibious
{
    private const float StarGap = 0.3f;
    private const int SplashOrder = 5990;

    public int shootNum = 2;

    [Bind] private Node shootTransform = null!;
    [Bind] private SpriteMask waterMask = null!;
    [Bind] private Node ripple = null!;
    [Bind] private SpriteRenderer starSr = null!;
    [Bind] private BulletType[] starBulletList = [];
    [Bind] private Sprite[] starBulletSpriteList = [];
    private BulletType nextStarBullet;
    private bool isInwater;

    public override PlantType plantType => PlantType.空间鳄梨;

    public override PlantQualityType plantQualityType => PlantQualityType.蓝卡植物;

    public override bool CanGrowInWater => true;

    public void ChangeIsInWater()
    {
        isInwater = IsInOpenWater;
        waterMask.Node.Active = ripple.Active = isInwater;
        myShadow.Node.Active = !isInwater;
    }

    public void ConfirmStarBulletType()
    {
        // One index reads both arrays, so they must be in the same order, with a sprite for each
        // bullet type.
        int index = Rng.Rules.Int(0, starBulletList.Length);
        starSr.Sprite = starBulletSpriteList[index];
        nextStarBullet = starBulletList[index];
    }

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        // The type goes in as an argument, so a new pick during the volley doesn't change the
        // stars still to come.
        ShootVolley(nextStarBullet);
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        // Makes the first pick, so that a shot has a type before any clip event has chosen one.
        ConfirmStarBulletType();
    }

    protected override void SetMaskSort() => FitMask(waterMask);

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (EnemyManager.Instance.GetZombieAndUndertWater(lineNum, Position, shortDetectDis) != null)
        {
            // Dying is the attack here: the charge is launched in DeathLanguage, which still needs
            // currentCell.
            Die();
        }
    }

    protected override bool HasTarget() => !isInwater && base.HasTarget();

    protected override void DeathLanguage()
    {
        var charge = (AvocadoSprintBullet)BulletManager.Instance.GetBulletFromPool(BulletType.鳄梨冲刺子弹);
        charge.InitPierceBullet(GetAttackValue(), Position, Forward, isPlant, ShadowY, onlyLine: true, lineNum, int.MaxValue);
        charge.InitCurrentCell(currentCell!, SplashOrder - (OrdersPerRow * lineNum));
    }

    protected override void ResetState()
    {
        base.ResetState();
        ChangeIsInWater();
    }

    private async Routine ShootVolley(BulletType star)
    {
        for (int i = 0; i < shootNum; i++)
        {
            // Attack value and position are read afresh for each star. With shootNum at 2 the
            // second leaves 0.3 seconds after the first.
            this.FireStraight(star, GetAttackValue(), shootTransform.Position, Forward);
            await Wait(StarGap);
        }
    }
}
