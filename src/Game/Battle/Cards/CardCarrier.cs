namespace Starbloom.Battle;

/// <summary>A strip of cards that slides in at the top of the screen.</summary>
public abstract class CardCarrier : Component
{
    private const float ShownY = 470;
    private const float SlideTime = 0.5f;

    protected static void SlideIn(Node strip) => strip.MoveLocalYTo(ShownY, SlideTime);
}
