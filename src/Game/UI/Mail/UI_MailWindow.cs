/*
 * Shows the mails whose reward can still be claimed and hands out the chosen one's. A slot's click
 * calls ChooseSlot, which fills the letter; its button calls ClaimReward, which unlocks the reward
 * and rebuilds the list. Each rebuild, on opening or after a claim, also clears the choice, so
 * curSlot is null until the next click.
 */
using Starbloom.Mail;

namespace Starbloom.UI;

/// <summary>Lists the mails that are not yet claimed, and claims the chosen one.</summary>
public sealed class UI_MailWindow : SlideWindow
{
    [Bind] private UI_MailInfo mailInfo = null!;
    [Bind] private UI_MailSlot firstSlot = null!;
    [Bind] private UI_PanelCloseSelf finishPanel = null!;
    [Bind] private Node emptyNote = null!;
    private UI_MailSlot? curSlot;

    private WindowSlots<UI_MailSlot> mailSlotList => field ??= new(firstSlot);

    public void RefreshMailScroll()
    {
        List<MailData> waiting = MailConf.Ins.allMailDataList.FindAll(mail => MailMgr.Ins.CanUnlockMailReward(mail.mailIndex));
        mailSlotList.Show(waiting, (slot, mail) => slot.SetUpMailSlot(mail));
        emptyNote.Active = waiting.Count == 0;
        // The slots may now hold other mails, so a choice kept from before could point at the
        // wrong one.
        ShowNull();
    }

    public void ChooseSlot(UI_MailSlot slot)
    {
        curSlot = slot;
        mailSlotList.MarkOnly(slot);
        mailInfo.ShowSlotInfo(slot);
    }

    public void ClaimReward()
    {
        // Nothing is claimed or played without a choice; the slip is only logged.
        if (curSlot == null)
        {
            Log.Error("当前选中的奖励槽为空！");
            return;
        }

        AudioManager.Ins.PlayGetRewardSfx();
        finishPanel.Node.Active = true;
        // Must come before the refresh, whose filter asks the manager what is still claimable, and
        // which also clears curSlot.
        MailMgr.Ins.UnlockMailReward(curSlot.mMailData.mailIndex);
        RefreshMailScroll();
    }

    public void ShowNull()
    {
        mailInfo.ShowNull();
        curSlot = null;
        CancellAllChoose();
    }

    public void CancellAllChoose() => mailSlotList.MarkOnly(null);

    protected override void Started() => mailInfo.BindBtnFunction(ClaimReward);

    protected override void Activated() => RefreshMailScroll();
}
