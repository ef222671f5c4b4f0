namespace Starbloom.Data;

/// <summary>Owns the save record and passes it between the file and the managers that have state in it.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string saveDataName = "ZorudidirorivEzid.dat";

    /// <summary>How long quitting waits for the last write; a disk that takes longer must not keep the game open.</summary>
    public static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(10);

    private GameData? gameData;
    private List<ISaveInterface> saveInterfaceList = [];

    /// <summary>False while the file may hold progress that was never taken into memory.</summary>
    private bool mayOverwrite;

    private bool isChangeUnsaved;

    /// <summary>The file's queue while a write asked for in the background may have news to log.</summary>
    private QueuedFile? writing;

    public GameData GameData => gameData ?? NewGame();

    public override void InitMgr()
    {
        saveInterfaceList = FindAllSaveInterfaces();
        LoadGame();
        QueuedFile file = QueuedFile.For(SaveSystem.PathOf(saveDataName));
        App.Current.AddFinisher(() => file.Wait(QuitWait));
    }

    /// <summary>Replaces the record by a default one; the managers are not told.</summary>
    public GameData NewGame() => gameData = new GameData();

    public void LoadGame()
    {
        mayOverwrite = false;
        gameData = SaveSystem.LoadFromJson<GameData>(saveDataName, out string? failure);
        bool isFileSafe = gameData != null || SaveSystem.KeepAside(saveDataName, failure);
        if (gameData == null)
        {
            Log.Info("未找到存档！正在重新分配！");
        }

        GameData.Repair();
        saveInterfaceList.ForEach(participant => participant.LoadData(GameData));
        mayOverwrite = isFileSafe;
    }

    /// <summary>
    /// Saves now and returns once the file is written, or after <see cref="QuitWait"/> at most, having logged that the
    /// write did not finish. The game saves so when it quits.
    /// </summary>
    public void SaveGame()
    {
        SaveInBackground();
        SaveSystem.AwaitWrites(saveDataName, QuitWait);
    }

    /// <summary>
    /// Asks for a save of a change that the player would hate to lose, since on a desktop the game may be killed at
    /// any time. It is taken at the app object's next step, after all that the change brought with it.
    /// </summary>
    public void SaveSoon() => isChangeUnsaved = true;

    /// <summary>
    /// Takes the record asked for by <see cref="SaveSoon"/> and writes it on another thread, so that a battle never
    /// waits on the disk; logs what went wrong once a write is done.
    /// </summary>
    public void SaveChanges()
    {
        if (isChangeUnsaved)
        {
            SaveInBackground();
        }

        if (writing?.IsBusy == false)
        {
            writing.Report();
            writing = null;
        }
    }

    /// <summary>
    /// Takes the record now and writes it on another thread; what went wrong is logged at a step once the write is done.
    /// The game saves so when it goes to the background, where its frames may stop until it comes back.
    /// </summary>
    public void SaveInBackground()
    {
        isChangeUnsaved = false;
        if (mayOverwrite)
        {
            saveInterfaceList.ForEach(participant => participant.SaveData(GameData));
            writing = SaveSystem.SaveInBackground(saveDataName, GameData);
        }
    }

    /// <summary>Deletes the file and keeps the record in memory. False if the file is still there.</summary>
    public bool DeleteGame() => SaveSystem.DeleteSaveFile(saveDataName);

    private static List<ISaveInterface> FindAllSaveInterfaces() =>
    [
        AudioManager.Ins,
        Stage.StageMgr.Ins,
        Inventory.InventoryMgr.Ins,
        DrawCards.DrawCardsMgr.Ins,
        ContractManager.Ins,
        Skin.SkinManager.Ins,
        CoinManager.Ins,
        Prop.PropMgr.Ins,
        Mail.MailMgr.Ins,
    ];
}
