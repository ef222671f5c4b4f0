using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>The battle as a player sees it at one moment, and the means for a tactic to say what it wants.</summary>
internal sealed class Lawn
{
    private const float RightEdgeOfView = 8.6f;
    private const float FogPatchRadius = 0.8f;

    public Lawn(IReadOnlyList<Card> cards, IReadOnlyList<PlantSlot> pattern)
    {
        Cards = [.. cards.Where(card => !card.IsCooling)];
        HasProducerCard = cards.Any(card => TraitOf(card).Role == Role.Producer);
        Pattern = pattern;
        Enemies = EnemyManager.Instance.enemyList.FindAll(IsVisible);
        Lanes = [.. Enumerable.Range(0, CellManager.Instance.line).Select(row => new Lane(row, Enemies))];
    }

    public static StageData Stage => GameEntry.Instance.curStageData;

    public static int Starlight => SunManager.Instance.SunPoint;

    /// <summary>The cards that are not cooling down, affordable or not.</summary>
    public List<Card> Cards { get; }

    /// <summary>Whether or not it is cooling down.</summary>
    public bool HasProducerCard { get; }

    /// <summary>The ghost plants of a watch-star stage.</summary>
    public IReadOnlyList<PlantSlot> Pattern { get; }

    public List<Enemy> Enemies { get; }

    public List<Lane> Lanes { get; }

    public Threats Threats { get; } = new(Stage);

    public IEnumerable<Plant> Plants => Lanes.SelectMany(lane => lane.Plants);

    public static Trait TraitOf(Card card) => Trait.Of(card.GetPlantType());

    public static int PriceOf(Card card) => card.cardType == CardType.正常卡片 ? card.GetStarlightPointCost() : 0;

    public static bool CanAfford(Card card) => PriceOf(card) <= Starlight;

    public static bool Fits(Card card, Cell cell) =>
        HandManager.Instance.CanGrowPlantInCell(card.myItem.Prototype!, cell, isMove: false);

    public IEnumerable<Card> CardsFor(Role role) => Cards.Where(card => TraitOf(card).Role == role);

    public Card? CardOf(PlantType kind) => Cards.Find(card => card.GetPlantType() == kind);

    /// <summary>The card on the first of the cells that is free for it, with a lily pad or a pot under it if need be.</summary>
    public Wish? Place(Card? card, IEnumerable<Cell> cells) =>
        card != null && cells.FirstOrDefault(cell => IsFreeFor(card, cell)) is { } free ? new Wish(card, free) : null;

    /// <summary>The card of the lily pad or pot that must go on the cell before the card can.</summary>
    public Card? BaseFor(Card card, Cell cell)
    {
        Plant plant = card.myItem.Prototype!;
        bool canRide = plant.CanGrowOnBasePlant && plant.childPlantArray.Length == 0
            && (cell.IsWater ? plant.CanGrowOnLilyPad : cell.cellType == CellType.瓦地 && plant.CanGrowOnFlowerpot);
        return canRide && !cell.IsHavePlant() && !Fits(card, cell)
            ? CardsFor(Role.Base).OrderBy(PriceOf).FirstOrDefault(vessel => Fits(vessel, cell))
            : null;
    }

    private static bool IsVisible(Enemy enemy) => enemy.isHaveHead && enemy.Position.X < RightEdgeOfView
        && MistManager.Instance?.mistList
            .Exists(mist => !mist.isIlluminated && Vector2.Distance(mist.Position, enemy.Position) < FogPatchRadius) != true;

    private bool IsFreeFor(Card card, Cell cell)
    {
        Plant plant = card.myItem.Prototype!;
        bool spoilsPattern = plant.plantCellType == PlantCellType.正中植物 && TraitOf(card).Role != Role.Bomb
            && Pattern.Any(slot => slot.point == cell.point && slot.plantType != plant.plantType);
        return !spoilsPattern && cell[plant.plantCellType]?.plantType != plant.plantType
            && (Fits(card, cell) || BaseFor(card, cell) != null);
    }
}
