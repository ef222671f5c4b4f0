namespace Starbloom.Data;

/// <summary>A manager with state in the save record.</summary>
public interface ISaveInterface
{
    void LoadData(GameData gameData);

    void SaveData(GameData gameData);
}
