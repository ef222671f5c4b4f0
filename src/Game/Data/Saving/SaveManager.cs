namespace Starbloom.Data;

/// <summary>Owns the save record and passes it between the file and the managers that have state in it.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string saveDataName = "ZorudidirorivEzid.dat";

    private GameData? gameData;
    private List<ISaveInterface> saveInterfaceList = [];

    /// <summary>False while the file may hold progress that was never taken into memory.</summary>
    private bool mayOverwrite;

    public GameData GameData => gameData ?? NewGame();

    public override void InitMgr()
    {
        saveInterfaceList = FindAllSaveInterfaces();
        LoadGame();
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

    public void SaveGame()
    {
        if (mayOverwrite)
        {
            saveInterfaceList.ForEach(participant => participant.SaveData(GameData));
            SaveSystem.SaveByJson(saveDataName, GameData);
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
