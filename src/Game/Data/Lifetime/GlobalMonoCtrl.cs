namespace Starbloom.Data;

/// <summary>
/// The app object: placed in the title scene, it outlives it and loads and saves the game: when the app goes to the
/// background, when it quits and after each change the player would hate to lose. Only quitting waits for the disk,
/// and only for a while.
/// </summary>
public sealed class GlobalMonoCtrl : SingletonMono<GlobalMonoCtrl>
{
    protected override bool isDontDestroyOnLoad => true;

    /// <summary>The editor's command "删除游戏数据".</summary>
    public static bool DeleteGame() => SaveManager.Ins.DeleteGame();

    protected override void OnCreate() => AudioManager.Ins.InitMgr();

    protected override void Started()
    {
        SaveManager.Ins.InitMgr();
        App.Current.Host.FullScreen = SaveManager.Ins.GameData.isFullScreen;
    }

    protected override void Step() => SaveManager.Ins.SaveChanges();

    protected override void AppPaused(bool paused)
    {
        if (paused)
        {
            SaveManager.Ins.SaveInBackground();
        }
    }

    protected override void AppQuitting()
    {
        SaveManager.Ins.SaveGame();
        AudioManager.Ins.CleanUp();
    }
}
