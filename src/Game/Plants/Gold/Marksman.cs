/*
 * Fires one arrow down the plant's own lane on each shot and one into each neighbouring lane, with
 * more arrows at higher grades. HasTarget looks at the same three lanes that Shoot covers. Shoot
 * doesn't wait for the delayed arrows; those run on as routines under mToken.
 */
namespace Starbloom.Plants;

/// <summary>The marksman: gold arrows into three lanes, a fan at two stars and a charged barrage at three.</summary>
public sealed class Marksman : ShootPlant
{
    private const float ArrowGap = 0.2f;
    private const float FanDegrees = 15;
    private const int BarrageVolleys = 5;

    public int maxEnergy = 12;

    public override PlantType plantType => PlantType.神射手;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        ShootArrow();
        ShootIntoLane(lineNum + 1);
        ShootIntoLane(lineNum - 1);
        if (Grade >= 2)
        {
            ShootFan(FanDegrees);
        }

        // The grade is tested first, so energy isn't counted below the top grade. Counting from 0
        // with maxEnergy at 12, the twelfth shot resets it and starts the barrage.
        if (Grade >= MaxGrade && ++energy >= maxEnergy)
        {
            energy = 0;
            ShootBarrage();
        }
    }

    protected override void ShowPlanting()
    {
        Effect_Anim.Play<Effect_Anim>(EffectConf.Instance.sagittariusSign, Position);
        AudioManager.Ins.PlaySwordSfx();
    }

    protected override bool HasTarget() => HasTargetIn(lineNum) || HasTargetIn(lineNum + 1) || HasTargetIn(lineNum - 1);

    private bool HasTargetIn(int lane) => EnemyManager.Instance.GetFrontNearestShootEnemy(lane, Position) != null;

    private Bullet ShootArrow(float degrees = 0) => ShootStraight(BulletType.金箭子弹, GetAttackValue(), degrees);

    private void ShootFan(float degrees)
    {
        ShootArrow(degrees);
        ShootArrow(-degrees);
    }

    /// <summary>At the edge of the field the arrow follows the first one down the marksman's own lane.</summary>
    private async Routine ShootIntoLane(int lane)
    {
        if (CellManager.Instance.HasLane(lane))
        {
            ShootArrow().SwitchLine(lane);
            return;
        }

        // Without this wait the arrow would leave together with the one Shoot has just fired.
        await Delay.Seconds(ArrowGap, mToken);
        ShootArrow();
    }

    private async Routine ShootBarrage()
    {
        // Each volley is five arrows, at 0, 15, -15, 30 and -30 degrees, so a full barrage is 25
        // arrows.
        for (int i = 0; i < BarrageVolleys; i++)
        {
            await Delay.Seconds(ArrowGap, mToken);
            ShootArrow();
            ShootFan(FanDegrees);
            ShootFan(2 * FanDegrees);
        }
    }
}
