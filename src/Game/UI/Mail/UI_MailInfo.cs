using Starbloom.Mail;

namespace Starbloom.UI;

/// <summary>The chosen mail, unfolded, with its gift.</summary>
public sealed class UI_MailInfo : Component
{
    [Bind] private Label mailNameTmp = null!;
    [Bind] private Image mailRewardImg = null!;
    [Bind] private Label mailNumTmp = null!;
    [Bind] private Label mailDescTmp = null!;
    [Bind] private ScrollView descScroll = null!;
    [Bind] private Button claimBtn = null!;

    /// <summary>The sheet with all on it, and what stands in for it while no mail is chosen.</summary>
    [Bind] private Node letter = null!;
    [Bind] private Node hint = null!;

    public void BindBtnFunction(Action action) => claimBtn.BindButton(action);

    public void ShowSlotInfo(UI_MailSlot slot)
    {
        MailData mail = slot.mMailData;
        (hint.Active, letter.Active) = (false, true);
        mailNameTmp.Text = mail.mailName;
        mailRewardImg.ShowOrHide(mail.mailIcon);
        mailNumTmp.Text = mail.rewardNum.ToString();
        mailDescTmp.Text = mail.mailDesc;
        descScroll.Offset = 0;
    }

    public void ShowNull() => (hint.Active, letter.Active) = (true, false);
}
