/*
 * Spends compass points to move the enemies it detects, one per detection tick, into the next
 * lane. DesideClockWise keeps the direction towards a lane that exists, Divert charges the cost
 * and does the push, and the plant dies when the points reach zero. The compass's transparency
 * shows what is left.
 */
namespace Starbloom.Plants;

/// <summary>The compass garlic: it spends the points of its compass to send enemies into a neighbouring lane.</summary>
public sealed class PyxisGarlic : Plant
{
    private const int GiantCost = 5;
    private const int CarCost = 3;
    private const int DamagePerPoint = 50;
    private const float CompassDegreesPerSecond = 30;

    public int maxCompassPoint = 20;

    [Bind] private SpriteRenderer compassSr = null!;
    private int curCompassPoint = 20;

    /// <summary>A clockwise compass sends enemies down.</summary>
    private bool isClockwise;

    public override PlantType plantType => PlantType.罗盘大蒜;

    public int CurCompassPoint
    {
        get => curCompassPoint;
        set
        {
            curCompassPoint = value;
            FadeCompass();
        }
    }

    public override void FillCell(Cell cell)
    {
        base.FillCell(cell);
        // Decided again here because the lane may differ from the one the direction was chosen
        // for.
        DesideClockWise();
    }

    public override void RestoreColor()
    {
        base.RestoreColor();
        FadeCompass();
    }

    protected override void EventWhenPlanted()
    {
        CurCompassPoint = maxCompassPoint;
        isClockwise = Chance.Even();
        DesideClockWise();
    }

    protected override void EnableAwakeUpdate()
    {
        compassSr.Node.Rotation += (isClockwise ? -CompassDegreesPerSecond : CompassDegreesPerSecond) * Time.Delta;
        // An enemy still changing lanes is skipped, so one move is not charged twice.
        if (IsTimeToDetect() && EnemyWithin(mediumDetectDis) is { isSwitchingLine: false } enemy)
        {
            Divert(enemy);
        }
    }

    /// <summary>
    /// The cast prevents whole-number division, which would give 0 for anything below the maximum;
    /// 5 of 20 gives 0.25.
    /// </summary>
    private void FadeCompass() => compassSr.Color = Color.White.WithAlpha((float)CurCompassPoint / maxCompassPoint);

    /// <summary>
    /// Lane 0 forces anticlockwise and the last lane clockwise; lanes between keep the present
    /// choice.
    /// </summary>
    private void DesideClockWise() => isClockwise = lineNum > 0 && (isClockwise || !CellManager.Instance.HasLane(lineNum + 1));

    private void Divert(Enemy enemy)
    {
        int cost = enemy.IsGiantZombie ? GiantCost : enemy.IsCarZombie ? CarCost : 1;
        if (CurCompassPoint >= cost)
        {
            enemy.SwitchLine(isUp: !isClockwise);
            anim.SetTrigger(isClockwise ? "DownTrig" : "UpTrig");
        }
        else
        {
            // Too few points hurt instead of diverting: 3 points against a giant deal 150, and the
            // rest drops to 0.
            enemy.TakeDamage(CurCompassPoint * DamagePerPoint, DamageType.常规伤害);
        }

        CurCompassPoint = Math.Max(CurCompassPoint - cost, 0);
        if (CurCompassPoint == 0)
        {
            ParticleEft.Play(GameConf.Instance.whiteAirEft, Position);
            Die();
        }
    }
}
