/*
 * Moves a plant in two stages. First it aims, and a release over a plant puts a copy of it in the
 * hand; then the copy follows the pointer, with a second copy shown in a cell that would accept
 * it. The real plant stays in its place until a press moves it. Aiming stops while a copy is held,
 * so targetPlant remains the plant that was picked.
 */
namespace Starbloom.Battle;

/// <summary>Lifts a plant and sets it down on another cell.</summary>
public sealed class Glove : PropTool
{
    private Plant? plantInHand;
    private Plant? plantInCell;

    public override float propCd { get; set; } = 15;

    public override void PutBackTool()
    {
        base.PutBackTool();
        PlantPreview.Discard(ref plantInHand);
        PlantPreview.Discard(ref plantInCell);
    }

    protected override void UseUpdate()
    {
        if (plantInHand != null)
        {
            Carry(plantInHand);
            return;
        }

        AimAtPlant();
        // Picking up on release and setting down on press keeps one click from doing both.
        if (FieldPointer.Released && targetPlant is { } plant)
        {
            AddPlantToHand(plant);
        }
    }

    private void AddPlantToHand(Plant plant)
    {
        plantInHand = PlantPreview.TakeToHand(plant.plantType);
        // Without a copy the hand stays empty, and the glove goes on aiming in the next frame.
        if (plantInHand == null)
        {
            Log.Info("手套无法获取这个植物捏");
            return;
        }

        AudioManager.Ins.PlayChooseCardBeforeGameSfx();
    }

    private void Carry(Plant image)
    {
        HandManager hand = HandManager.Instance;
        image.Position = Position;
        if (FieldPointer.CellWithin(Reach) is not { } cell || !hand.CanGrowPlantInCell(image, cell, isMove: true))
        {
            PlantPreview.Discard(ref plantInCell);
            hand.HideTransparentSquareList();
            return;
        }

        // As with a plant from a card, the squares join a new copy from its second frame.
        if (plantInCell == null)
        {
            plantInCell = PlantPreview.Create(image.plantType);
        }
        else
        {
            hand.RefreshTransparentSquarePos(cell);
        }

        plantInCell.Position = cell.position;
        plantInCell.SetTransparentSrArraySort(cell);
        if (FieldPointer.Pressed)
        {
            // The move comes first because PutBackTool clears the target.
            ChangePlantCell(cell);
            hand.PutBackProp();
        }
    }

    private void ChangePlantCell(Cell cell)
    {
        // The plant may have left play while its copy was carried; then nothing moves and no
        // cooldown starts.
        if (targetPlant is { } plant && plant.IsOnBattlefield())
        {
            plant.ClearCell();
            plant.FillCell(cell);
            EnterCd();
        }
    }
}
