/*
 * Flies one reusable card image from the chooser to the bar, its node's active flag doubling as
 * the sign of a flight.
 */
namespace Starbloom.Battle;

/// <summary>The card that flies from the chooser to the bar.</summary>
public sealed class UI_MoveCard : Component
{
    [Bind] private CardFace myImage = null!;

    public bool isMoving => Node.Active;

    public void MoveCard(PlantItem item, Vector2 start, Vector2 end, float duration, Action arrived)
    {
        Node.Active = true;
        myImage.Show(item);
        Node.KillTweens();
        Position = start;
        Node.MoveTo(end, duration).OnComplete(() =>
        {
            // Off first, so isMoving is already false when the callback runs.
            Node.Active = false;
            arrived();
        });
    }
}
