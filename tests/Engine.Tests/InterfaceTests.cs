/*
 * Feeds pointer input to small interfaces in a headless app and checks which buttons report a
 * click, then checks how a label lays out its text. Click handlers collect names, indices or a
 * count, so both lost and surplus clicks show up.
 */
namespace Starbloom.Engine.Tests;

/// <summary>The pointer, controls and text.</summary>
public sealed class InterfaceTests
{
    [Fact]
    public void QuickClicksAllArriveEachWhereItWasMade()
    {
        using var app = new Sandbox(("ui.json", """
            { 'Canvas': {}, 'children': { 'left': { 'at': [-200, 0], 'size': 100, 'Button': {} },
                                          'right': { 'at': [200, 0], 'size': 100, 'Button': {} } } }
            """));
        var clicks = new List<string>();
        foreach (Button button in app.Make("ui").GetAllInChildren<Button>())
        {
            button.Clicked += () => clicks.Add(button.Node.Name);
        }

        // Two "right" clicks follow each "left" but the last, so both repeated and changing
        // targets are covered.
        string[] wanted = [.. Enumerable.Range(0, 20).Select(i => i % 3 == 0 ? "left" : "right")];
        foreach (string side in wanted)
        {
            // All 60 changes are queued before a frame runs, so each press must be matched with
            // the pointer position queued just before it.
            app.App.InputQueue.MovePointer(new Vector2(side == "left" ? -200 : 200, 0));
            app.App.InputQueue.Change(Key.LeftButton, down: true);
            app.App.InputQueue.Change(Key.LeftButton, down: false);
        }

        app.Run(1);
        Assert.Equal(wanted, clicks);
    }

    [Fact]
    public void AListScrollsByDragWithoutClickingAndHidesWhatIsOutside()
    {
        using var app = new Sandbox(("ui.json", """
            { 'Canvas': {}, 'children': { 'list': { 'size': [200, 200], 'ScrollView': {}, 'children': {
                'content': { 'GridLayout': { 'cell': [200, 100] },
                             'children': { 'slot': { 'size': [200, 100], 'Button': {} } } } } } } }
            """));
        Node first = app.Make("ui").Find("slot")!;
        Node[] slots = [first, .. Enumerable.Range(0, 9).Select(_ => first.Copy())];
        var clicked = new List<int>();
        foreach ((int index, Node slot) in slots.Index())
        {
            slot.Get<Button>()!.Clicked += () => clicked.Add(index);
        }

        // The view ends at y -100, so the third slot, centred on -150, is hidden and must not
        // react.
        app.Click(new Vector2(0, -150));
        // Pressed on slot 1 and dragged up by one slot's height: the content follows, so the
        // release is again over slot 1, yet counts as a drag.
        app.MovePointer(new Vector2(0, -50));
        app.Change(Key.LeftButton, down: true);
        app.MovePointer(new Vector2(0, 50));
        app.Change(Key.LeftButton, down: false);
        Assert.Empty(clicked);

        // The pointer is still at y 50, where slot 0 was before; hitting slot 1 proves the scroll.
        app.Tap(Key.LeftButton);
        app.Click(slots[9]);
        Assert.Equal([1, 9], clicked);
    }

    [Fact]
    public void TextWrapsBeforePunctuationCanStartALineAndKeepsItsColours()
    {
        using var app = new Sandbox(("text.json", "{ 'size': [100, 0], 'Label': { 'fontSize': 32, 'wrap': true } }"));
        Label label = app.Make("text").Get<Label>()!;
        // Three full-width glyphs take 96 of the 100 units. The comma would then open the second
        // line, so the glyph before it moves down as well.
        label.Text = "星<color=#FF3333>芽</color>守，夜";
        Glyph[] glyphs = label.Layout.Glyphs.ToArray();

        IEnumerable<IGrouping<float, char>> lines = glyphs.GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character);
        Assert.Equal(["星芽", "守，夜"], lines.Select(line => string.Concat(line)));
        Assert.Equal('芽', Assert.Single(glyphs, glyph => glyph.Color != null).Character);
    }

    [Fact]
    public void APressOnTheBarsReachesNeitherControlsNorTheField()
    {
        using var app = new Sandbox(
            ("ui.json", "{ 'Canvas': {}, 'children': { 'edge': { 'at': [960, 0], 'size': 200, 'Button': {} } } }"));
        int clicks = 0;
        app.Make("ui").GetInChildren<Button>()!.Clicked += () => clicks++;

        // The button spans x 860 to 1060 and holds both points, but the field ends at 960, so only
        // the first click counts.
        app.Click(new Vector2(950, 0));
        app.Click(new Vector2(1000, 0));
        Assert.Equal(1, clicks);

        // No control is here, yet the game must not take the press as its own.
        app.Click(new Vector2(0, 600));
        Assert.True(Input.IsPointerOverInterface);
    }
}
