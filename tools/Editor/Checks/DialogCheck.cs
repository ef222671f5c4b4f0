/*
 * Run first collects the opening dialog of each stage, checking its ending and its sides, and
 * remembers which lines were reached. It then goes through all lines, reached or not, for index,
 * text and speaker, and lastly through the notes that have a document. The order matters, because
 * the test for unreached lines needs the complete heard set.
 */
using Starbloom.Dialog;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>Every line is heard in some stage, from a speaker who has its expression and gesture, and fits its box.</summary>
internal sealed class DialogCheck : IContentCheck
{
    private const string Window = "ui/dialog/dialogWindow";

    public void Run(ContentStore content, Problems problems)
    {
        List<DialogData> lines = [.. DialogConf.Ins.dialogDataList];
        // One label from the window's prototype serves for all lines: each text is set on it in
        // turn and then measured.
        Label box = content.GetTemplate(Window).Prototype.Find("dialogTmp")!.Get<Label>()!;
        HashSet<DialogData> heard = [];
        foreach (StageData stage in StageConf.Ins.AllStages)
        {
            List<DialogData> dialog = DialogMgr.Ins.CollectDialog(DialogData.OpeningOf(stage.stageIndex));
            heard.UnionWith(dialog);
            CheckDialog(dialog, $"the dialog of stage {stage.stageIndex}", problems);
        }

        foreach (DialogData line in lines)
        {
            string name = $"dialog line {line.dialogIndex}";
            // Both lines of a duplicate pair fail here with the same message, which Problems keeps
            // once.
            problems.AddUnless(lines.Count(other => other.dialogIndex == line.dialogIndex) == 1, $"{name}: stands twice");
            problems.AddUnless(heard.Contains(line), $"{name}: no stage's dialog reaches it");
            box.Text = line.dialogDetail;
            problems.AddUnless(box.Text != "" && FitsUnshrunk(box), $"{name}: is empty or too long for its box");
            if (line.HasSpeaker)
            {
                CheckSpeaker(line, name, problems);
            }
        }

        foreach (Sprite note in StageConf.Ins.noteSpriteList.Where(note => content.HasDocument(note.Name)))
        {
            Label[] writing = content.GetTemplate(note.Name).Prototype.GetAllInChildren<Label>(includeInactive: true);
            problems.AddUnless(writing.All(FitsUnshrunk), $"{note.Name}: the writing is too long for the note");
        }
    }

    /// <summary>
    /// The layout's font size differs from the label's own when the text had to be set at another
    /// size to fit, so equality means that it fits as designed.
    /// </summary>
    private static bool FitsUnshrunk(Label label) => label.Layout.FontSize == label.FontSize;

    private static void CheckDialog(List<DialogData> dialog, string name, Problems problems)
    {
        // An empty dialog passes, as a stage may have none; otherwise the last collected line must
        // carry the end mark.
        problems.AddUnless(dialog is [] or [.., { nextDialogIndex: DialogData.NoNextLine }], $"{name}: breaks off or never ends");

        // The window keeps the first figure of each side.
        foreach (IGrouping<int, DialogData> side in dialog.Where(line => line.HasSpeaker).GroupBy(line => line.dialogPos))
        {
            // Speakers 3, 3 and 5 on one side count as two, which is a problem; one speaker with
            // many lines counts as one.
            int speakers = side.DistinctBy(line => line.characterIndex).Count();
            problems.AddUnless(speakers == 1, $"{name}: two speakers share side {side.Key}");
        }
    }

    private static void CheckSpeaker(DialogData line, string name, Problems problems)
    {
        Sprite? expression = DialogMgr.Ins.GetDialogSpriteByPath(line.dialogExpressionStr);
        problems.AddUnless(expression != null, $"{name}: there is no expression \"{line.dialogExpressionStr}\"");
        Node? figure = DialogMgr.Ins.GetCharacterDataByIndex(line.characterIndex)?.characterAnimCtrl.Prototype;
        if (figure?.Get<DialogAnimCtrl>() == null || figure.GetInChildren<Animator>(includeInactive: true) is not { } animator)
        {
            // Without a figure and its animator there are no clips to look up, so the check of
            // this line ends here.
            problems.Add($"{name}: there is no speaker {line.characterIndex} with an animated figure");
            return;
        }

        foreach (string clip in (string[])[line.dialogAnimName, DialogAnimCtrl.Gray, DialogAnimCtrl.Light])
        {
            problems.AddUnless(animator.Clips.Find(clip) != null, $"{name}: {figure.Name} has no clip \"{clip}\"");
        }
    }
}
