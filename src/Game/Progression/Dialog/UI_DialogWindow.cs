/*
 * Fetches the chain of lines through DialogMgr once, in SetUpDialogWindow, and then steps through
 * that list by curDialogIndex. PlayDialog shows the speaker and starts the typing routine without
 * waiting for it; Step turns a click into either finishing the line or moving to the next. The
 * routine and the clicks share cts and isDialogPrinting, and StopPrinting brings both to rest.
 * Running past the last line, the skip button and an empty dialog all end in CloseDialog, which
 * hides the window and runs the end action.
 */
namespace Starbloom.Dialog;

/// <summary>
/// Plays one dialog: types its lines out beside their speakers, a click for each, and then runs its end action.
/// </summary>
public sealed class UI_DialogWindow : Component
{
    private const float SecondsPerCharacter = 0.05f;
    private const float FigureX = 500;

    private readonly Dictionary<int, DialogAnimCtrl> animDic = [];

    [Bind] private Label dialogTmp = null!;
    [Bind] private Button skipBtn = null!;
    [Bind] private Node animParent = null!;
    [Bind] private Node character1Obj = null!;
    [Bind] private Node character2Obj = null!;
    [Bind] private Image characterExpression1 = null!;
    [Bind] private Image characterExpression2 = null!;
    [Bind] private Label character1Name = null!;
    [Bind] private Label character2Name = null!;
    [Bind] private Node nextMark = null!;
    private List<DialogData> curDialogDataList = [];
    private Action? endDialogAction;
    /// <summary>
    /// A position in curDialogDataList from 0, unlike dialogIndex, which is a line number such as
    /// 3001 for the opening of stage index 3.
    /// </summary>
    private int curDialogIndex;
    private bool isInited;
    private long openedInFrame;
    private CancellationTokenSource? cts;

    /// <summary>The number of the first line.</summary>
    public int dialogIndex { get; private set; }

    public bool isDialogPrinting { get; private set; }

    public void SetUpDialogWindow(int firstDialogIndex, Action? endAction)
    {
        // Only the first call takes effect; a second one is dropped together with its end action.
        if (isInited)
        {
            return;
        }

        isInited = true;
        openedInFrame = App.Current.FrameCount;
        dialogIndex = firstDialogIndex;
        endDialogAction = endAction;
        curDialogDataList = DialogMgr.Ins.CollectDialog(dialogIndex);
        if (curDialogDataList.Count == 0)
        {
            Log.Error($"未找到编号为{dialogIndex}的对话内容！");
            // Closing still runs the end action, so whatever waits for the dialog goes on without
            // it.
            CloseDialog();
            return;
        }

        character1Obj.Active = character2Obj.Active = false;
        skipBtn.BindButton(CloseDialog);
        StartDialog();
    }

    public void StartDialog()
    {
        if (curDialogDataList.Count == 0)
        {
            Log.Warning("对话内容为空");
            return;
        }

        curDialogIndex = 0;
        PlayDialog();
    }

    public void PlayDialog()
    {
        // With three lines the positions are 0 to 2; the click after the last makes it 3 and
        // closes the window.
        if (curDialogIndex >= curDialogDataList.Count)
        {
            CloseDialog();
            return;
        }

        DialogData line = curDialogDataList[curDialogIndex];
        character1Obj.Active = line.dialogPos == DialogData.Left;
        character2Obj.Active = line.dialogPos == DialogData.Right;
        if (line.HasSpeaker)
        {
            ShowSpeaker(line);
        }

        _ = WaitDialogDetailPrint(line.dialogDetail);
    }

    public void CloseDialog()
    {
        AudioManager.Ins.PlayLightClickSfx();
        StopPrinting();
        Node.Active = false;
        Action? ended = endDialogAction;
        // Cleared before the call, so that closing again, even from within the action, cannot run
        // it twice.
        endDialogAction = null;
        ended?.Invoke();
    }

    public async Routine WaitDialogDetailPrint(string detail)
    {
        // Ends the typing of the previous line first, since both would write to the same label;
        // each line then gets a token source of its own.
        StopPrinting();
        cts = new CancellationTokenSource();
        isDialogPrinting = true;
        nextMark.Active = false;
        dialogTmp.Text = detail;
        // Counted from the layout of the text just set; at 0.05 seconds a glyph, 40 glyphs take
        // about two seconds.
        for (int shown = 1; shown <= dialogTmp.Layout.Glyphs.Length; shown++)
        {
            dialogTmp.VisibleCharacters = shown;
            await Delay.Seconds(SecondsPerCharacter, cts.Token);
        }

        StopPrinting();
    }

    protected override void Step()
    {
        // Neither the click that opened the window nor one on the skip button is meant for the line.
        if (!Input.Pressed(Key.LeftButton) || App.Current.FrameCount == openedInFrame
            || Canvas.NodeAt(Input.PointerPosition)?.GetInParents<Button>() == skipBtn)
        {
            return;
        }

        AudioManager.Ins.PlayLightClickSfx();
        if (isDialogPrinting)
        {
            StopPrinting();
        }
        else
        {
            curDialogIndex++;
            PlayDialog();
        }
    }

    /// <summary>
    /// Cancels the pending wait without touching the label or the mark, as StopPrinting would.
    /// </summary>
    protected override void Destroyed() => CancelTyping();

    private void ShowSpeaker(DialogData line)
    {
        bool isLeft = line.dialogPos == DialogData.Left;
        DialogCharacterData? character = DialogMgr.Ins.GetCharacterDataByIndex(line.characterIndex);
        (isLeft ? character1Name : character2Name).Text = character?.characterName ?? "";
        Image expression = isLeft ? characterExpression1 : characterExpression2;
        expression.Sprite = DialogMgr.Ins.GetDialogSpriteByPath(line.dialogExpressionStr);
        expression.Node.Active = expression.Sprite != null;
        // Without a record the name is blank and no figure is played, but the expression has been
        // handled either way.
        if (character == null)
        {
            return;
        }

        if (!animDic.TryGetValue(line.dialogPos, out DialogAnimCtrl? figure))
        {
            animDic[line.dialogPos] = figure = PoolManager.Ins.GetObj<DialogAnimCtrl>(character.characterAnimCtrl);
            figure.Node.SetParent(animParent, keepWorld: false);
            figure.Node.Scale = Vector2.One;
            figure.Node.LocalPosition = new Vector2(isLeft ? -FigureX : FigureX, 0);
        }

        figure.PlayAnim(line.dialogAnimName, DialogAnimCtrl.FadeTime);
    }

    /// <summary>Shows the whole line at once.</summary>
    private void StopPrinting()
    {
        CancelTyping();
        isDialogPrinting = false;
        dialogTmp.VisibleCharacters = int.MaxValue;
        nextMark.Active = true;
    }

    private void CancelTyping()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }
}
