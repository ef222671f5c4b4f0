namespace Starbloom.Battle;

/// <summary>The front of a seed card: the plant's picture and cost in a frame of its quality's colour.</summary>
public sealed class CardFace : Component
{
    /// <summary>One for each <see cref="PlantQualityType"/>.</summary>
    public Color[] qualityColors = [];

    [Bind] private Box frame = null!;
    [Bind] private Image cardImage = null!;
    [Bind] private Label needStarlightText = null!;
    [Bind] private Node freeMark = null!;

    public void Show(PlantItem item)
    {
        frame.Color = qualityColors[(int)item.qualityType];
        cardImage.Sprite = item.cardSprite;
        ShowCost(item.cost);
    }

    /// <summary>A free card shows a star in place of a cost.</summary>
    public void ShowCost(int? cost)
    {
        needStarlightText.Text = cost?.ToString() ?? "";
        freeMark.Active = cost == null;
    }
}
