/*
 * InitTearSpaceEft sets up the tear for one cell, StealOrConvey does the deed and FinishAct closes
 * the tear afterwards unless KeepOpen was called. The two flags make four cases: steal or convey,
 * each for the zombies or, when charmed, for the other side. Tears that are not charmed are also
 * listed in ToolManager's tearSpaceList from their start until SelfDestroy.
 */
namespace Starbloom.Battle;

/// <summary>A tear in space over one cell. It acts once: a hand takes the cell's plants, or a zombie steps out.</summary>
public sealed class TearSpaceEft : Component
{
    private const int SpaceOrder = 4499;
    private const int OrderPerColumn = 50;
    private const int OrderPerRow = 1000;
    private const int CharmHealing = 300;
    private const int FirstConveyColumn = 4;
    private const int MostDraws = 1000;

    [Bind] private SpriteRenderer spaceSr = null!;
    [Bind] private SpriteRenderer handSr = null!;

    private bool staysOpen;

    public Cell bornCell { get; private set; } = null!;

    public bool isStealPlant { get; private set; }

    public bool isCharm { get; private set; }

    public bool isActive { get; private set; }

    /// <summary>Opens up to so many tears on random cells: where there are plants to steal, else far from the house.</summary>
    public static List<TearSpaceEft> OpenOnRandomCells(int count, bool steal, bool charmed)
    {
        List<TearSpaceEft> tears = [];
        // Draws may hit unsuitable or taken cells, so they are capped at 1000; the list can come
        // back shorter than asked, even empty.
        for (int i = 0; i < MostDraws && tears.Count < count; i++)
        {
            Cell cell = CellManager.Instance.GetRandomCell();
            bool suits = steal ? cell.IsHavePlant() : cell.Column >= FirstConveyColumn;
            // Keeps two tears of this batch off the same cell.
            if (suits && tears.TrueForAll(tear => tear.bornCell != cell))
            {
                tears.Add(PoolManager.Ins.GetObj<TearSpaceEft>(GameConf.Instance.tearSpaceEft));
                tears[^1].InitTearSpaceEft(cell, steal, charmed);
            }
        }

        return tears;
    }

    public void InitTearSpaceEft(Cell cell, bool steal, bool charmed)
    {
        bornCell = cell;
        Position = cell.position;
        isStealPlant = steal;
        isCharm = charmed;
        isActive = true;
        // Clears the flag from an earlier life, so KeepOpen has to be called after this method.
        staysOpen = false;
        handSr.Node.Active = steal;
        // Column 4 in row 2 gives 4499 - 200 - 2000 = 2299, and the hand lies just in front at
        // 2300.
        spaceSr.Order = SpaceOrder - (OrderPerColumn * cell.Column) - (OrderPerRow * cell.Row);
        handSr.Order = spaceSr.Order + 1;
        // Charmed tears stay off the list, and the Contains test keeps a tear from being entered
        // twice.
        if (!charmed && !ToolManager.Ins.tearSpaceList.Contains(this))
        {
            ToolManager.Ins.tearSpaceList.Add(this);
        }
    }

    /// <summary>It stays after it has acted, until it is knocked away.</summary>
    public void KeepOpen() => staysOpen = true;

    public void StealOrConvey()
    {
        if (!isStealPlant)
        {
            ParticleEft.Play(EffectConf.Instance.darkGreenAirParticle, Position);
            EnemyManager.Instance.CreateEnemy(EnemyType.普通僵尸, bornCell.Row, Position, isCharm);
            return;
        }

        foreach (Plant plant in PlantManager.Instance.GetPlantListByCell(bornCell))
        {
            // A charmed hand turns the theft round: the plants stay and are healed by 300 each.
            if (isCharm)
            {
                plant.HealingHP(CharmHealing);
            }
            else
            {
                plant.DieWithoutDeathLanguage();
                AudioManager.Ins.PlayKelpTangleSfx();
            }
        }
    }

    /// <summary>
    /// Separate from the act itself, so a lasting tear can act again.
    /// </summary>
    public void FinishAct()
    {
        if (!staysOpen)
        {
            SelfDestroy();
        }
    }

    public void SelfDestroy()
    {
        isActive = false;
        // For a charmed tear there is no entry of its own to remove.
        ToolManager.Ins.tearSpaceList.Remove(this);
        PoolManager.Ins.PushObj(Node);
    }
}
