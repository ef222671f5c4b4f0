/*
 * Records owned props by number and copies that record, with equipSpPropIndex, to and from the
 * save. Names and pictures come from PropConf whether or not the prop is owned.
 */
namespace Starbloom.Prop;

/// <summary>Which props the player owns: 0 is the shovel, 1 the glove, 2 the starlight machine.</summary>
public sealed class PropMgr : Singleton<PropMgr>, ISaveInterface
{
    private readonly Dictionary<int, bool> propUnlockDic = [];
    private int equipSpPropIndex;

    public void UnlockProp(int propIndex) => propUnlockDic[propIndex] = true;

    /// <summary>
    /// A number without an entry reads as false, so it counts as not owned.
    /// </summary>
    public bool IsPropUnlock(int propIndex) => propUnlockDic.GetValueOrDefault(propIndex);

    /// <summary>
    /// Matches the record's own propIndex, not its position; null if no record has it.
    /// </summary>
    public PropData? GetPropDataByIndex(int propIndex) => PropConf.Ins.allPropDataList.Find(prop => prop.propIndex == propIndex);

    public Sprite? FindSpriteByPath(string path) => Resources.LoadSprite("Prop/Images/" + path);

    public void LoadData(GameData gameData)
    {
        equipSpPropIndex = gameData.equipSpPropIndex;
        propUnlockDic.Refill(gameData.propUnlockDataDic);
    }

    public void SaveData(GameData gameData)
    {
        gameData.equipSpPropIndex = equipSpPropIndex;
        gameData.propUnlockDataDic.Refill(propUnlockDic);
    }
}
