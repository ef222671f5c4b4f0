namespace Starbloom.Battle;

// The free cards: those on the conveyor, and fallen ones, which flicker and expire.
public sealed partial class Card
{
    private const float SlowFlickerFrom = 15;
    private const float QuickFlickerFrom = 5;
    private const float FlickerAlpha = 0.5f;
    private const float JumpHeight = 100;

    public float flickerTime = 30;
    public float flickerFrequency = 0.7f;

    [Bind] private CanvasGroup group = null!;
    private List<Card>? parentList;
    private float flickerTimer;

    private bool isFlickering;
    private bool isQuickFlickering;

    public void InitFallCard(PlantItem item)
    {
        Node.SetParent(UIManager.Instance.cardCanvas.Node);
        Init(item, CardType.掉落卡片, CardState.可以种植);
        face.ShowCost(null);
        isFlickering = isQuickFlickering = false;
        flickerTimer = flickerTime;
        SetParentList(CardUIManager.Instance.fallCardList);
    }

    public void TransToConveyCard() => cardType = CardType.传送带卡片;

    /// <summary>Moves the card from the list that holds it to another.</summary>
    public void SetParentList(List<Card>? list)
    {
        parentList?.Remove(this);
        parentList = list;
        list?.Add(this);
    }

    /// <summary>Start and target are screen points.</summary>
    public void LineMove(Vector2 start, Vector2 target, float duration)
    {
        Node.LocalPosition = start;
        Node.MoveLocalTo(target, duration);
    }

    /// <summary>Start and target are screen points.</summary>
    public void ParabolaMove(Vector2 start, Vector2 target, float duration)
    {
        Node.LocalPosition = start;
        Node.KillTweens();
        Node.MoveLocalThrough(((start + target) / 2) + new Vector2(0, JumpHeight), target, duration).Eased(Ease.Linear);
    }

    private void StepLife()
    {
        flickerTimer -= Time.Delta;
        if (flickerTimer <= 0)
        {
            isFlickering = isQuickFlickering = false;
            SelfDestroy();
            return;
        }

        if (!isFlickering && flickerTimer <= SlowFlickerFrom)
        {
            isFlickering = true;
            face.Flicker(flickerFrequency, FlickerAlpha, () => isFlickering);
        }

        // The quick round runs beside the slow one, both on the same picture.
        if (!isQuickFlickering && flickerTimer <= QuickFlickerFrom)
        {
            isQuickFlickering = true;
            face.Flicker(flickerFrequency / 2, FlickerAlpha, () => isFlickering);
        }
    }
}
