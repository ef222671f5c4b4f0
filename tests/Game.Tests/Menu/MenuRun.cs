namespace Starbloom.Game.Tests;

/// <summary>The real game from its title screen on, driven by the pointer.</summary>
internal sealed class MenuRun : HeadlessHost
{
    private static readonly ContentStore Shipped = GameContent.Open();

    /// <summary>Starts the app, on a save file with the given text if there is one.</summary>
    public MenuRun(string? save = null, string? dataFolder = null)
        : base(Shipped, dataFolder: dataFolder)
    {
        if (save != null)
        {
            AtomicFile.Write(SavePath, save);
        }

        App.Start();
    }

    public string SavePath => Path.Combine(DataFolder, "ZorudidirorivEzid.dat");

    public static MenuRun InMenu(string? save = null)
    {
        var run = new MenuRun(save);
        run.Press("startGameButton");
        Assert.Equal(SceneNames.MainMenu, Scenes.ActiveName);
        return run;
    }

    public Node Find(string path) => App.Scene.Root.Find(path) ?? throw new ArgumentException($"There is no {path}.");

    public string TextOf(string path) => Find(path).GetInChildren<Label>()!.Text;

    /// <summary>Clicks, and waits for whatever slides or fades.</summary>
    public void Press(string path)
    {
        Click(Find(path));
        Run(0.6f);
    }

    /// <summary>Clicks twice on the same spot, whatever has appeared there by the second click.</summary>
    public void DoubleClick(string path)
    {
        Vector2 spot = Camera.WorldToScreen(Find(path).Position);
        Click(spot);
        Click(spot);
    }

    /// <summary>Quits, starts the app again on the same save, and enters the menu.</summary>
    public MenuRun Restart()
    {
        Assert.Empty(Errors);
        return InMenu(QuitAndReadSave());
    }

    /// <summary>Clicks a slider at a share of its length.</summary>
    public void Slide(string path, float share)
    {
        Node slider = Find(path).GetInChildren<Slider>()!.Node;
        Click(Camera.WorldToScreen(slider.ToWorld(new Vector2(slider.Size.X * (Math.Clamp(share, 0.001f, 0.999f) - 0.5f), 0))));
    }

    public string QuitAndReadSave()
    {
        App.Quit();
        return File.ReadAllText(SavePath);
    }
}
