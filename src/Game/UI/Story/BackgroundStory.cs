namespace Starbloom.UI;

/// <summary>
/// The picture book that opens the adventure: one click slides its four pictures in, another leads on to the dialog.
/// A click while they slide leads on at once, for a player who would rather not wait.
/// </summary>
public sealed class BackgroundStory : Component
{
    private const float PictureX = 450;

    public float loadTime = 0.1f;

    /// <summary>The seconds that one picture takes to slide in.</summary>
    public float moveSpeed = 1;
    public List<Node> waitToShowObjList = [];

    [Bind] private Node story1 = null!;
    [Bind] private Node story2 = null!;
    [Bind] private Node story3 = null!;
    [Bind] private Node story4 = null!;
    [Bind] private Node startText = null!;
    [Bind] private Node continueText = null!;
    [Bind] private Node dialogSystem = null!;
    private Action? ended;

    public bool isStart { get; private set; }

    public bool isEnd { get; private set; }

    /// <summary>Shows the cover; the action runs once the story has made way for the dialog system.</summary>
    public void Open(Action whenEnded)
    {
        ended = whenEnded;
        Node.Active = true;
        waitToShowObjList.ForEach(waiting => waiting.Active = false);
        Tweens.KillAll();
    }

    protected override void Step()
    {
        if (!Input.Pressed(Key.LeftButton))
        {
            return;
        }

        if (!isStart)
        {
            isStart = true;
            startText.Active = false;
            Slide(story1, -PictureX, MoveStory2);
        }
        else
        {
            StopSequences();
            Array.ForEach([story1, story2, story3, story4], picture => picture.KillTweens());
            Node.Active = false;
            dialogSystem.Active = true;
            waitToShowObjList.ForEach(waiting => waiting.Active = true);
            ended?.Invoke();
        }
    }

    private void MoveStory2() => Slide(story2, PictureX, MoveStory3);

    private void MoveStory3() => Slide(story3, -PictureX, MoveStory4);

    private void MoveStory4() => Slide(story4, PictureX, ShowContinueText);

    private void ShowContinueText() => continueText.Active = isEnd = true;

    private void Slide(Node picture, float x, Action next) =>
        After(loadTime, () => picture.MoveLocalXTo(x, moveSpeed).OnComplete(next));
}
