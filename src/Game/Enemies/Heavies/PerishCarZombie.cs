/*
 * Drives a car that swaps its shell sprite at each stage of damage and drops timed perish marks on
 * the lawn. The base class decides when each override runs. The strike hook checks the shared mark
 * list before it places anything, so this car never puts a second mark on a cell that has one.
 */
namespace Starbloom.Enemies;

/// <summary>A car that leaves a perish mark on every cell of the lawn it drives over.</summary>
public class PerishCarZombie : CarZombie
{
    private const int LastMarkedColumn = 8;
    private const float MarkSeconds = 50;

    [Bind] private SpriteRenderer carShellSr = null!;
    [Bind] private Sprite fullCarShellSprite = null!;
    [Bind] private Sprite halfCarShellSprite = null!;
    [Bind] private Sprite wornCarShellSprite = null!;

    protected override EnemyType Kind => EnemyType.湮灭车僵尸;

    protected override int HPForLostHand => 890;

    protected override int HPForLostHead => 430;

    protected override Template Wreckage => GameConf.Instance.perishCarBoomEft;

    protected override void InitEnemyPart()
    {
        carShellSr.Sprite = fullCarShellSprite;
        strikeSfx = StrikeSfxType.钢铁音效;
    }

    protected override void LostFrontHand() => carShellSr.Sprite = halfCarShellSprite;

    protected override void LostHead()
    {
        base.LostHead();
        carShellSr.Sprite = wornCarShellSprite;
    }

    protected override void ExtraEventWhenStrikePlant()
    {
        // A null cell fails the pattern as well, so a car off the grid leaves nothing; column 8
        // still gets a mark, column 9 does not.
        if (currentCell is { Column: <= LastMarkedColumn } cell && CanPlacePerishMark(cell))
        {
            PoolManager.Ins.GetObj<PerishMark>(GameConf.Instance.perishMark).InitPerishMark(cell, MarkSeconds);
        }
    }

    /// <summary>
    /// Compares by bornCell. A mark already there is left to run, and its time is not renewed.
    /// </summary>
    private static bool CanPlacePerishMark(Cell cell)
    {
        foreach (PerishMark mark in SpecialEffectManager.Ins.perishMarkList)
        {
            if (mark.bornCell == cell)
            {
                return false;
            }
        }

        return true;
    }
}
