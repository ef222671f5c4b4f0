/*
 * Moves the held plant and prop with the pointer and turns a click into planting or putting back.
 * Each update handles the plant first, then the prop, then the right button. plantOnHand is the
 * plant that will really be planted, while plantInCell is a see-through copy on the aimed cell. A
 * held plant leaves the hand through FinishPlantGrow, which gives it to the cell, or through
 * PutBackPlantOnHand, which returns it to the pool; both remove the copy.
 */
namespace Starbloom.Battle;

/// <summary>Holds what the player carries on the pointer: at most one plant and one prop.</summary>
public sealed partial class HandManager : SingletonMono<HandManager>
{
    /// <summary>
    /// With the default spacing on a flat map, the point midway between four cells is about 1.05
    /// from their centres, so gaps inside the grid still count as on a cell.
    /// </summary>
    private const float PlantReach = 1.2f;

    private Plant? plantOnHand;
    private Plant? plantInCell;

    public Plant? currentPlantOnHand => plantOnHand;

    public PropTool? currentProp { get; private set; }

    public override void LogicUpdate()
    {
        PlantFollowMouseUpdate();
        PropFollowMouseUpdate();
        ClickMouse1Update();
    }

    public void TakePlantToHand(PlantType kind, Card card)
    {
        // Empties the hand first, so two plants are never held. If the kind has no template the
        // hand stays empty and the card is not linked.
        PutBackPlantOnHand();
        plantOnHand = PlantPreview.TakeToHand(kind);
        if (plantOnHand == null)
        {
            Log.Info("没有这个植物捏");
            return;
        }

        plantOnHand.mCard = card;
    }

    public void PutBackPlantOnHand()
    {
        if (plantOnHand != null)
        {
            // The link is cut before pooling, so the plant does not carry this card into its next
            // use.
            plantOnHand.mCard = null;
            PlantPreview.Discard(ref plantOnHand);
            HidePreview();
            CardUIManager.Instance.CancellAllCardHand();
        }
    }

    /// <summary>The card goes back to the pool; the held plant must not use up whatever card it becomes next.</summary>
    public void ForgetCard(Card card)
    {
        if (plantOnHand?.mCard == card)
        {
            plantOnHand.mCard = null;
        }
    }

    public PropTool TakePropTool(Template template)
    {
        PutBackProp();
        currentProp = PoolManager.Ins.GetObj<PropTool>(template);
        currentProp.InitProp(FieldPointer.Position);
        return currentProp;
    }

    public void PutBackProp()
    {
        currentProp?.PutBackTool();
        currentProp = null;
        HideTransparentSquareList();
    }

    private void PlantFollowMouseUpdate()
    {
        if (plantOnHand != null)
        {
            plantOnHand.Position = FieldPointer.Position;
            CreateTransparentPlantUpdate(plantOnHand);
        }
    }

    private void PropFollowMouseUpdate()
    {
        currentProp?.Position = FieldPointer.Position;
        currentProp?.LogicUpdate();
    }

    private void ClickMouse1Update()
    {
        if (Input.Pressed(Key.RightButton))
        {
            PutBackPlantOnHand();
        }
    }

    private void CreateTransparentPlantUpdate(Plant held)
    {
        // A cell that is out of reach, off the field or unsuitable ends in the same way: no
        // preview, and a left click gives up the plant. That click is read from Input directly, so
        // clicking on the interface counts too.
        if (FieldPointer.CellWithin(PlantReach) is { } cell && CanGrowPlantInCell(held, cell, isMove: false))
        {
            CreatePlantInCell(held, cell);
            return;
        }

        HidePreview();
        if (Input.Pressed(Key.LeftButton))
        {
            PutBackPlantOnHand();
        }
    }

    private void CreatePlantInCell(Plant held, Cell cell)
    {
        // A new copy stands alone for its first frame; the squares join it from the next.
        if (plantInCell == null)
        {
            // The copy is made once and then moved from one fitting cell to the next, until
            // HidePreview discards it.
            plantInCell = PlantPreview.Create(held.plantType);
            plantInCell.SetSrArrayMostBack();
            plantInCell.Position = cell.position;
        }
        else
        {
            plantInCell.Position = cell.position;
            RefreshTransparentSquarePos(cell);
        }

        // Held, not Pressed: dragging with the button down plants on the first fitting cell
        // reached, even in the frame the copy is made.
        if (Input.Held(Key.LeftButton))
        {
            FinishPlantGrow(held, cell);
        }
    }

    private void FinishPlantGrow(Plant held, Cell cell)
    {
        // The card is told before the link is cut. Emptying plantOnHand matters because the right
        // button is checked later in the same update, and would otherwise put the newly planted
        // plant back in the pool.
        held.mCard?.FinishPlant();
        held.mCard = null;
        plantOnHand = null;
        held.InitPlant(cell);
        HidePreview();
    }

    private void HidePreview()
    {
        PlantPreview.Discard(ref plantInCell);
        HideTransparentSquareList();
    }
}
