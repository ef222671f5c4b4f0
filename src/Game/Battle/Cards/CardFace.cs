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
        cardImage.KillTweens();
        cardImage.Alpha = 1;
        cardImage.Sprite = item.cardSprite;
        ShowCost(item.cost);
    }

    /// <summary>
    /// One round of a fallen card's flicker, each part a step long: the picture turns opaque white, holds, fades to
    /// <paramref name="alpha"/>, holds; rounds follow while <paramref name="goesOn"/> holds. The tweens die with the node's
    /// life, so a card given back to the pool stops flickering.
    /// </summary>
    public void Flicker(float step, float alpha, Func<bool> goesOn)
    {
        if (goesOn())
        {
            cardImage.TintTo(Color.White, step).OnComplete(
                () => cardImage.FadeTo(alpha, step).Delayed(step).OnComplete(
                    () => After(step, () => Flicker(step, alpha, goesOn))));
        }
    }

    /// <summary>A free card shows a star in place of a cost.</summary>
    public void ShowCost(int? cost)
    {
        needStarlightText.Text = cost?.ToString() ?? "";
        freeMark.Active = cost == null;
    }
}
