namespace Starbloom.Game.Tests;

/// <summary>Reads and works the menus' controls by their names.</summary>
internal static class MenuActions
{
    public static Node Find(this HeadlessHost run, string path) =>
        run.App.Scene.Root.Find(path) ?? throw new ArgumentException($"There is no {path}.");

    public static string TextOf(this HeadlessHost run, string path) => run.Find(path).GetInChildren<Label>()!.Text;

    /// <summary>Clicks each in turn, and waits for whatever slides or fades.</summary>
    public static void Press(this HeadlessHost run, params string[] paths)
    {
        foreach (string path in paths)
        {
            run.Click(run.Find(path));
            run.Run(0.6f);
        }
    }

    /// <summary>Clicks twice on the same spot, whatever has appeared there by the second click.</summary>
    public static void DoubleClick(this HeadlessHost run, string path)
    {
        Vector2 spot = Camera.WorldToScreen(run.Find(path).Position);
        run.Click(spot);
        run.Click(spot);
    }

    /// <summary>Clicks a slider at a share of its length.</summary>
    public static void Slide(this HeadlessHost run, string path, float share)
    {
        Node slider = run.Find(path).GetInChildren<Slider>()!.Node;
        var spot = new Vector2(slider.Size.X * (Math.Clamp(share, 0.001f, 0.999f) - 0.5f), 0);
        run.Click(Camera.WorldToScreen(slider.ToWorld(spot)));
    }
}
