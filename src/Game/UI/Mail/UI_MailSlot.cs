/*
 * Shows one mail as a list entry and keeps its data for the window and the letter view. It has to
 * sit beneath a UI_MailWindow, to which it reports clicks.
 */
using Starbloom.Mail;

namespace Starbloom.UI;

/// <summary>One envelope in the mailbox.</summary>
public sealed class UI_MailSlot : ChoiceSlot
{
    [Bind] private Image rewardImg = null!;
    [Bind] private Label mailNameTmp = null!;
    [Bind] private Label rewardNumTmp = null!;

    public MailData mMailData { get; private set; } = null!;

    public void SetUpMailSlot(MailData mail)
    {
        mMailData = mail;
        rewardImg.ShowOrHide(mail.mailIcon);
        mailNameTmp.Text = mail.mailName;
        rewardNumTmp.Text = mail.rewardNum.ToString();
    }

    /// <summary>
    /// The window is looked up at each click, so new slots need no binding from outside.
    /// </summary>
    protected override void OnClick() => Node.GetInParents<UI_MailWindow>()!.ChooseSlot(this);
}
