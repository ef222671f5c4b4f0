/*
 * Holds three cells as one vehicle: its own and the two to the right, which serve as berths.
 * EnableAwakeUpdate finds the front enemy once and feeds two weapons that recover separately.
 * LaunchTorpedo fires, waits and reloads; the catapult starts a clip whose event calls
 * ThrowLotusSeedpod. The chosen enemy and its position are kept in fields from the trigger to the
 * throw.
 */
namespace Starbloom.Plants;

/// <summary>The warship: three cells long, with two berths for plants, a seedpod catapult and a store of torpedoes.</summary>
public sealed class WarshipPisces : TorpedoBoat
{
    private const int Berths = 2;
    private const int HullOrder = 5050;
    private const int TorpedoColumns = 5;
    private const float FillingJitter = 5;
    private const float ThrowJitter = 0.05f;

    public int lotusSeedpodBulletAttackValue = 20;
    public float lotusSeedpodBulletTime = 1;
    public float fillingCdTime = 90;
    public float throwCdTime = 1.4f;

    [Bind] private Node lotusSeedpodBulletThrowTransform = null!;
    [Bind] private SpriteRenderer bodyWater = null!;
    private Enemy? zombieBeHitBylotusSeedpodBullet;
    private Vector2 aimedAt;
    private bool canThrow;
    private bool isEvenNumFillTorpedoes;

    public override PlantType plantType => PlantType.舰莲双鱼;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    public override bool IsSeated => currentCell?.CurrentPlantOnCell == this;

    /// <summary>
    /// A missing cell fails its pattern, so the ship needs two more cells to its right: in the last
    /// column but one RightCell exists, yet the second berth doesn't, and the cell is refused.
    /// </summary>
    public override bool IsFitterTargetCell(Cell targetCell, bool isMove) =>
        targetCell is { isHavePlantOnCell: false, isHaveVehicleOnCell: false, RightCell.isHaveVehicleOnCell: false }
        && targetCell.AroundCell(Berths, 0) is { canPlantOnCell: true, isHaveVehicleOnCell: false };

    /// <summary>It never merges. Out of a box it may land anywhere, so it takes only slots that are free.</summary>
    public override void FillCell(Cell cell)
    {
        // Leaves before any cell or field is changed, so a refused ship holds no slot.
        if (cell.isHavePlantOnCell)
        {
            PushSelfToPool();
            return;
        }

        // The cell must be set before the sorting below, because SortHull reads currentCell.
        currentCell = cell;
        Position = cell.position;
        lineNum = cell.Row;
        cell.CurrentPlantOnCell = this;
        // Counts from 0 to Berths inclusive, three cells in all. A cell beyond the field is
        // skipped, and a slot that already has a vehicle keeps it.
        for (int i = 0; i <= Berths; i++)
        {
            cell.AroundCell(i, 0)?.CurrentVehicleOnCell ??= this;
        }

        SetSrArraySort();
        AnnouncePlanting(cell);
    }

    /// <summary>
    /// The ship can't be chosen while either berth carries a plant or a pumpkin.
    /// </summary>
    public override bool CanBeChoose() => !IsBerthTaken(1) && !IsBerthTaken(Berths);

    public override void SetSrArraySort()
    {
        base.SetSrArraySort();
        // Follows the base call, since it copies the order torpedoWater has by then.
        bodyWater.Order = torpedoWater.Order;
    }

    /// <summary>Every second loading, starting with the first, also supplies the lily pads.</summary>
    public override void LoadingTorpedoes()
    {
        base.LoadingTorpedoes();
        AudioManager.Ins.PlayFillingSfx();
        if (isEvenNumFillTorpedoes)
        {
            LoadingLilyPadTorpedoes();
        }

        isEvenNumFillTorpedoes = !isEvenNumFillTorpedoes;
    }

    public async Routine ThrowLotusSeedpod()
    {
        Vector2 from = lotusSeedpodBulletThrowTransform.Position;
        // Time passes between the trigger and this clip event, so the enemy may have changed lanes
        // or left the list. The seedpod then goes to the place where it was last aimed.
        if (zombieBeHitBylotusSeedpodBullet is { } enemy && enemy.lineNum == lineNum && enemy.IsInNormalZombieList())
        {
            this.FireLobbed(BulletType.莲蓬子弹, lotusSeedpodBulletAttackValue, from, enemy, lotusSeedpodBulletTime);
        }
        else
        {
            this.FireLobbed(BulletType.莲蓬子弹, lotusSeedpodBulletAttackValue, from, aimedAt, lineNum, lotusSeedpodBulletTime);
        }

        zombieBeHitBylotusSeedpodBullet = null;
        AudioManager.Ins.PlayShootSfx();
        // The cooldown counts from the throw and not from the trigger: 1.35 to 1.45 seconds with
        // the default throwCdTime.
        await Wait(throwCdTime + Rng.Rules.Range(-ThrowJitter, ThrowJitter));
        canThrow = true;
    }

    protected override void SortHull() => SortOn(currentCell!, HullOrder);

    protected override void EventWhenPlanted()
    {
        // The field canThrow is false by default and is otherwise opened only after a throw, so
        // without this the first throw would never come.
        isEvenNumFillTorpedoes = canThrow = true;
        base.EventWhenPlanted();
    }

    protected override void EnableAwakeUpdate()
    {
        if (!IsTimeToDetect() || EnemyManager.Instance.GetFrontZombieAndUnderWater(lineNum, Position) is not { } enemy)
        {
            return;
        }

        // With the ship in column 1, an enemy in column 6 is in range and one in column 7 isn't.
        // An enemy without a cell gives null, the comparison is false and the torpedo is kept.
        if (isHaveTorpedo && enemy.currentCell?.Column - currentCell!.Column <= TorpedoColumns)
        {
            LaunchTorpedo();
        }

        if (canThrow)
        {
            anim.SetTrigger("ThrowTrig");
            canThrow = false;
            zombieBeHitBylotusSeedpodBullet = enemy;
            aimedAt = enemy.Position;
        }
    }

    private static void LoadingLilyPadTorpedoes()
    {
        foreach (Plant plant in PlantManager.Instance.readPlantList)
        {
            (plant as PiscesLilyPad)?.LoadingTorpedoes();
        }
    }

    /// <summary>
    /// A null cell matches neither pattern, so a berth that doesn't exist counts as free.
    /// </summary>
    private bool IsBerthTaken(int berth) =>
        currentCell?.AroundCell(berth, 0) is { isHavePlantOnCell: true } or { isHavePumpkinOnCell: true };

    private async Routine LaunchTorpedo()
    {
        FireTorpedo(BulletType.大型鱼雷子弹);
        // Reloading comes 85 to 95 seconds after launch by default, and goes through
        // LoadingTorpedoes, so it also moves the lily pad alternation on.
        await Wait(fillingCdTime + Rng.Rules.Range(-FillingJitter, FillingJitter));
        LoadingTorpedoes();
    }
}
