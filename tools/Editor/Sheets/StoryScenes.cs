/*
 * Steps through the story as a lazy iterator: each yield leaves the game standing at a moment to
 * picture, and play goes on when the caller asks for the next name. The caller must therefore take
 * its picture before moving on. Stages, and later each note, are entered by loading the battle
 * scene afresh.
 */
using Starbloom.Data;
using Starbloom.Dialog;
using Starbloom.Stage;
using Starbloom.UI;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>Sets up the story for the sheet of windows: the picture book, each expression in a real line, the notes.</summary>
internal static class StoryScenes
{
    private const float SlideSeconds = 4;

    /// <summary>Yields a name whenever the screen is ready for its picture.</summary>
    public static IEnumerable<string> Play(HeadlessHost host)
    {
        Enter(host, StageConf.Ins.AllStages.First());
        yield return "story-cover";
        host.Click(Vector2.Zero);
        host.Run(SlideSeconds);
        yield return "story-pictures";

        HashSet<string> shown = [];
        foreach (StageData stage in StageConf.Ins.AllStages)
        {
            List<DialogData> dialog = DialogMgr.Ins.CollectDialog(DialogData.OpeningOf(stage.stageIndex));
            // Skips a stage that would bring no new expression, and also one without dialog, since
            // All is true for an empty list.
            if (dialog.All(line => shown.Contains(line.dialogExpressionStr)))
            {
                continue;
            }

            UI_DialogWindow window = Enter(host, stage).diaglogWindow;
            // The picture story covers the dialog, so it is clicked away first.
            while (UIManager.Instance.backgroundStory.Node.IsActive)
            {
                host.Click(Vector2.Zero);
            }

            foreach (DialogData line in dialog)
            {
                // Waits until the line is fully printed, so that the picture shows it whole and
                // the click below moves on to the next line, in step with this loop.
                host.RunUntil(() => !window.isDialogPrinting, 10);
                if (shown.Add(line.dialogExpressionStr))
                {
                    yield return $"dialog-{line.dialogIndex}";
                }

                host.Click(Vector2.Zero);
            }
        }

        foreach ((int position, Sprite note) in StageConf.Ins.noteSpriteList.Index())
        {
            UI_RewardDescWindow window = Enter(host, StageConf.Ins.AllStages.Last()).rewardDescWindow;
            _ = window.ShowRewardDescWindow(note);
            host.Run(2 * window.whiteDur);
            yield return $"note-{position}";
        }
    }

    private static UIManager Enter(HeadlessHost host, StageData stage)
    {
        // Set before the scene loads, so that the battle starts with this stage.
        GameManager.Ins.curStageData = stage;
        LoadSceneManager.Ins.LoadScene(SceneNames.Battle);
        host.Frame();
        return UIManager.Instance;
    }
}
