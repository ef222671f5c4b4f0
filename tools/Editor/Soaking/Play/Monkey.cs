namespace Starbloom.Editor.Soaking;

/// <summary>Input without sense: clicks, drags, keys and the wheel, anywhere and at any moment.</summary>
internal sealed class Monkey(SoakHost host)
{
    private readonly Rng dice = host.Dice;

    /// <summary>A point on the screen or a little outside it.</summary>
    private Vector2 AnyPoint => Camera.ScreenSize * new Vector2(dice.Range(-0.55f, 0.55f), dice.Range(-0.55f, 0.55f));

    public void Act() => dice.Choose(
        (20, ClickControl),
        (6, () => host.Click(AnyPoint)),
        (2, () => host.Click(AnyPoint, Key.RightButton)),
        (5, () => host.Tap(dice.Pick(Enum.GetValues<Key>()))),
        (3, Drag),
        (2, () => host.App.InputQueue.TurnWheel(dice.Range(-6, 6))),
        (1, LeaveAndComeBack));

    /// <summary>Clicks one of the things, if there is any. Whatever lies over it takes the click.</summary>
    public void ClickAny(IEnumerable<Component> things)
    {
        if (dice.PickOrNone(things) is { } thing)
        {
            host.Click(thing);
        }
    }

    /// <summary>Clicks one of the controls that lie on top, sometimes in a quick burst.</summary>
    public void ClickControl()
    {
        if (dice.PickOrNone(host.All<Control>().Where(IsOnTop)) is not { } control)
        {
            return;
        }

        Vector2 point = Camera.WorldToScreen(control.Position);
        for (int clicks = dice.OneIn(4) ? dice.Int(2, 5) : 1; clicks > 0; clicks--)
        {
            host.Click(point);
        }
    }

    /// <summary>Clicks a button on top whose name has one of the words; with none in sight, anywhere.</summary>
    public void ClickButton(params string[] words)
    {
        Button[] buttons = [.. host.All<Button>().Where(button => words.Any(button.Node.Name.Contains) && IsOnTop(button))];
        if (buttons.Length > 0)
        {
            ClickAny(buttons);
        }
        else
        {
            host.Click(AnyPoint);
        }
    }

    public static bool IsOnTop(Control control) => Input.InterfaceAt(control.Position)?.GetInParents<Control>() == control;

    private void Drag()
    {
        host.MovePointer(AnyPoint);
        host.Change(Key.LeftButton, down: true);
        for (int moves = dice.Int(1, 5); moves > 0; moves--)
        {
            host.MovePointer(AnyPoint);
        }

        host.Change(Key.LeftButton, down: false);
    }

    private void LeaveAndComeBack()
    {
        host.App.Pause(true);
        host.App.Pause(false);
    }
}
