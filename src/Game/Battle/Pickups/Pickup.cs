namespace Starbloom.Battle;

/// <summary>Something that hops onto the field, flies to its counter by itself and is booked when it arrives.</summary>
public abstract class Pickup : Component
{
    public float jumpMinDistance = 0.3f;
    public float jumpMaxDistance = 0.7f;
    public float moveDuration = 1;

    private SpriteRenderer[] srArray = [];
    private int[] defaultSrSortList = [];
    private Action pick = null!;
    private Action arrive = null!;

    /// <summary>The world point it flies to.</summary>
    protected virtual Vector2 Counter => CardUIManager.Instance.GetSunPointTextPos();

    public void JumpFrom(Vector2 point) => Node.ParabolaMove(point, jumpMinDistance, jumpMaxDistance, moveDuration);

    public void SetSrSort(int offset)
    {
        for (int i = 0; i < srArray.Length; i++)
        {
            srArray[i].Order = defaultSrSortList[i] + (offset * srArray.Length);
        }
    }

    /// <summary>Returns it to the pool unbooked.</summary>
    public void SelfDestroy() => PoolManager.Ins.PushObj(Node);

    protected override void Created()
    {
        srArray = Node.GetAllInChildren<SpriteRenderer>();
        defaultSrSortList = Array.ConvertAll(srArray, sprite => sprite.Order);
        pick = AutoPickStarLight;
        arrive = () =>
        {
            SelfDestroy();
            Book();
        };
    }

    /// <summary>Puts it in front of older pickups and starts the wait before its flight.</summary>
    protected void Appear()
    {
        SetSrSort(SunManager.Instance.SunSort++);
        After(moveDuration, pick);
    }

    protected virtual void PlayPickSound() => AudioManager.Ins.PlayClickStarLightSfx();

    protected abstract void Book();

    private void AutoPickStarLight()
    {
        PlayPickSound();
        Node.KillTweens();
        Node.MoveTo(Counter, moveDuration).OnComplete(arrive);
    }
}
