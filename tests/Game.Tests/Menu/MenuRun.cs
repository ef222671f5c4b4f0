namespace Starbloom.Game.Tests;

/// <summary>The real game from its title screen on, driven by the pointer.</summary>
internal sealed class MenuRun : HeadlessHost
{
    /// <summary>The ten windows of the main menu, each with a button that opens it.</summary>
    public static readonly (string Button, string Window)[] Windows =
    [
        ("gashaponBtn", "drawCardsWindow"), ("skinBtn", "skinWindow"), ("contractBtn", "contractWindow"),
        ("bagBtn", "inventoryWindow"), ("mailBtn", "mailWindow"), ("settingBtn", "settingWindow"),
        ("almanacBtn", "almanacWindow"), ("taskBtn", "taskWindow"), ("difficultyBtn", "difficultyWindow"),
        ("adventureBtn", "stageWindow"),
    ];

    private static readonly ContentStore Shipped = GameContent.Open();

    /// <summary>Starts the app, on a save file with the given text if there is one, and on the shipped content if no other.</summary>
    public MenuRun(string? save = null, string? dataFolder = null, ContentStore? content = null)
        : base(content ?? Shipped, dataFolder: dataFolder)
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

    /// <summary>Quits, starts the app again on the same save, and enters the menu.</summary>
    public MenuRun Restart()
    {
        Assert.Empty(Errors);
        return InMenu(QuitAndReadSave());
    }

    public string QuitAndReadSave()
    {
        App.Quit();
        return File.ReadAllText(SavePath);
    }
}
