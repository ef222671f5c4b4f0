namespace Starbloom.UI;

/// <summary>
/// The picture book that opens the adventure: a click opens it, and its four pictures slide in one after another.
/// For a player who would rather not wait, each later click shows one more picture whole at once: the one sliding in,
/// or else the next. Only a click once the last picture stands leads on to the dialog.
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
    private Node[] pictures = [];
    private int coming;
    private Tween slide;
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

    protected override void Created() => pictures = [story1, story2, story3, story4];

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
            After(loadTime, SlideIn);
        }
        else if (!isEnd)
        {
            ShowAtOnce();
        }
        else
        {
            LeadOn();
        }
    }

    /// <summary>Ends the slide under way, or, while the next picture waits its turn, brings it in whole.</summary>
    private void ShowAtOnce()
    {
        if (!slide.IsActive)
        {
            StopSequences();
            SlideIn();
        }

        slide.Complete();
    }

    private void SlideIn()
    {
        float x = coming % 2 == 0 ? -PictureX : PictureX;
        slide = pictures[coming].MoveLocalXTo(x, moveSpeed).OnComplete(Placed);
    }

    private void Placed()
    {
        coming++;
        if (coming == pictures.Length)
        {
            continueText.Active = isEnd = true;
        }
        else
        {
            After(loadTime, SlideIn);
        }
    }

    private void LeadOn()
    {
        StopSequences();
        Array.ForEach(pictures, picture => picture.KillTweens());
        Node.Active = false;
        dialogSystem.Active = true;
        waitToShowObjList.ForEach(waiting => waiting.Active = true);
        ended?.Invoke();
    }
}
