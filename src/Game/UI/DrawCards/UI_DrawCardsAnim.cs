/*
 * Plays a draw's reveal in steps that the caller must keep in order: InitAnimWindow once, then
 * EnableAnim, PlayAnim and EndAnim for each draw. PlayAnim fills and arranges the prize slots,
 * hides them, waits out the rig's clip and then pops the slots up in turn. The close button is
 * gone from EnableAnim until EndAnim. The slots are shared by all draws, so each run sets them up
 * afresh.
 */
namespace Starbloom.DrawCards;

/// <summary>The reveal: a scene on the terrace that is the same for every draw, then the prizes one by one.</summary>
public sealed class UI_DrawCardsAnim : Component, IDrawCardsAnim
{
    private const float PrizeSeconds = 0.4f;
    private const float FirstScale = 0.01f;
    private const float LonePrizeScale = 1.7f;

    [Bind] private Button closeBtn = null!;
    [Bind] private Animator drawCardsRigAnim = null!;
    [Bind] private ClipState animName = null!;
    [Bind] private UI_DrawCardsRewardImg firstImg = null!;

    /// <summary>Switched off in the template, so that the slots keep their places while they appear.</summary>
    [Bind] private GridLayout rewardParent = null!;
    private WindowSlots<UI_DrawCardsRewardImg> rewardImgList = null!;
    private bool isInited;

    public void InitAnimWindow()
    {
        // A second call would replace the slot list and bind the close button again.
        if (isInited)
        {
            return;
        }

        isInited = true;
        rewardImgList = new(firstImg);
        firstImg.Node.Active = false;
        closeBtn.BindButton(CloseWindow);
    }

    public void EnableAnim()
    {
        Node.Active = true;
        drawCardsRigAnim.Node.Active = true;
        closeBtn.Node.Active = false;
    }

    public async Routine PlayAnim(CancellationToken token, List<DrawCardsData> prizes, bool isGold)
    {
        LayOutHidden(prizes);
        // A missing clip ends the routine without throwing, so the caller still goes on to EndAnim
        // and the close button comes back.
        if (drawCardsRigAnim.Clips.Find(animName.Name) is not { } clip)
        {
            Log.Error($"未找到动画名为{animName}的动画！");
            return;
        }

        drawCardsRigAnim.Play(animName.Name);
        await Delay.Seconds(clip.Length, token);
        drawCardsRigAnim.Node.Active = false;
        for (int i = 0; i < prizes.Count; i++)
        {
            PopUp(rewardImgList.Slots[i].Node);
            // The wait is as long as the pop-up itself, so each prize settles before the next
            // starts; ten prizes take 10 × 0.4 = 4 seconds.
            await Delay.Seconds(PrizeSeconds, token);
        }
    }

    public void EndAnim() => closeBtn.Node.Active = true;

    public void CloseWindow()
    {
        AudioManager.Ins.PlayLightClickSfx();
        Node.Active = false;
    }

    private static void PopUp(Node slot)
    {
        slot.Active = true;
        // The slots are reused, so a tween left from an earlier reveal must not go on changing the
        // scale set below.
        slot.KillTweens();
        if (slot.IsActive)
        {
            // A window that closes meanwhile stops the tween; the prize must be there when it opens again.
            slot.Scale = new Vector2(FirstScale);
            slot.ScaleTo(1, PrizeSeconds).Eased(Ease.OutBack).OnEnd(() => slot.Scale = Vector2.One);
        }
    }

    private void LayOutHidden(List<DrawCardsData> prizes)
    {
        rewardImgList.Show(prizes, static (slot, prize) => slot.SetUpPrize(prize));
        rewardParent.Node.Size = rewardParent.Node.Size with { Y = rewardParent.Height };
        // Set for every draw, not just for a lone prize, or a batch that follows a single draw
        // would keep the 1.7 scale.
        rewardParent.Node.Scale = new Vector2(prizes.Count == 1 ? LonePrizeScale : 1);
        rewardParent.Arrange();
        // Hidden only after the grid has been sized and arranged with the filled slots in it, so
        // each prize later appears in its final place.
        foreach (UI_DrawCardsRewardImg slot in rewardImgList.Slots)
        {
            slot.Node.Active = false;
        }
    }
}
