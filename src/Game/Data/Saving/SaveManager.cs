namespace Starbloom.Data;

/// <summary>Owns the save record and passes it between the file and the managers that have state in it.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string saveDataName = "ZorudidirorivEzid.dat";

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
        App.Current.AddFinisher(() => file.Wait());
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

    /// <summary>Saves now and returns once the file is written.</summary>
    public void SaveGame()
    {
        isChangeUnsaved = false;
        if (mayOverwrite)
        {
            saveInterfaceList.ForEach(participant => participant.SaveData(GameData));
            SaveSystem.SaveByJson(saveDataName, GameData);
        }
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
        if (isChangeUnsaved && mayOverwrite)
        {
            isChangeUnsaved = false;
            saveInterfaceList.ForEach(participant => participant.SaveData(GameData));
            writing = SaveSystem.SaveInBackground(saveDataName, GameData);
        }

        if (writing?.IsBusy == false)
        {
            writing.Report();
            writing = null;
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
