namespace Starbloom.Skin;

/// <summary>Which skins the player owns and wears; at most one is worn per plant kind.</summary>
public sealed class SkinManager : Singleton<SkinManager>, ISaveInterface
{
    /// <summary>A skin without an entry is locked.</summary>
    public readonly Dictionary<int, EquipState> skinStateDic = [];

    private readonly KeptEntries<int, EquipState> unknownSkins = new();

    /// <summary>Owned skins whose stored state this build does not know, with that state, saved again until changed.</summary>
    private readonly Dictionary<int, EquipState> unknownStates = [];

    private static List<SkinData> Skins => SkinConf.Instance.allSkinDataList;

    public EquipState StateOf(int skinIndex) => skinStateDic.GetValueOrDefault(skinIndex);

    public bool IsSkinUnlock(int skinIndex) => StateOf(skinIndex) != EquipState.未解锁;

    public void AddNewSkin(int skinIndex) => SetState(skinIndex, EquipState.已解锁);

    public void DressSkin(int skinIndex)
    {
        if (!RequireOwned(skinIndex))
        {
            return;
        }

        PlantType kind = Skins[skinIndex].skinPlantType;
        foreach (SkinData skin in Skins.Where(skin => skin.skinPlantType == kind && IsSkinUnlock(skin.skinIndex)))
        {
            skinStateDic[skin.skinIndex] = EquipState.已解锁;
        }

        SetState(skinIndex, EquipState.已穿戴);
    }

    public void UndressSkin(int skinIndex)
    {
        if (RequireOwned(skinIndex))
        {
            SetState(skinIndex, EquipState.已解锁);
        }
    }

    public Sprite? GetSkinSpriteByPath(string path) => Resources.LoadSprite("Skin/Images/" + path);

    public Template? GetSkinAnimTemplateByPath(string path) => Resources.LoadTemplate("Skin/Prefabs/" + path);

    /// <summary>
    /// Unknown skins are kept out of play and saved again as they were. A known skin in a state that this build does not
    /// know is stored, so it is owned; it is worn and taken off as an owned one, and its state is saved again until the
    /// player changes it.
    /// </summary>
    public void LoadData(GameData gameData)
    {
        unknownStates.Clear();
        skinStateDic.Refill(unknownSkins.Split(gameData.skinStateDic, IsKnown, "存档中有未知的皮肤编号{0}，已原样保留！")
            .Select(OwnedIfUnknownState));
    }

    public void SaveData(GameData gameData) =>
        gameData.skinStateDic.Refill(unknownSkins.Merge(skinStateDic.Select(entry =>
            unknownStates.TryGetValue(entry.Key, out EquipState stored) ? KeyValuePair.Create(entry.Key, stored) : entry)));

    private static bool IsKnown(int skinIndex) => skinIndex >= 0 && skinIndex < Skins.Count;

    private KeyValuePair<int, EquipState> OwnedIfUnknownState(KeyValuePair<int, EquipState> entry)
    {
        if (Enum.IsDefined(entry.Value))
        {
            return entry;
        }

        unknownStates[entry.Key] = entry.Value;
        Log.Error($"存档中皮肤{entry.Key}的状态{(int)entry.Value}未知，按已解锁处理，已原样保留！");
        return KeyValuePair.Create(entry.Key, EquipState.已解锁);
    }

    /// <summary>A state the player chose replaces the stored one that this build did not know.</summary>
    private void SetState(int skinIndex, EquipState state)
    {
        skinStateDic[skinIndex] = state;
        unknownStates.Remove(skinIndex);
    }

    private bool RequireOwned(int skinIndex)
    {
        bool isOwned = IsSkinUnlock(skinIndex);
        if (!isOwned)
        {
            Log.Info("未拥有该皮肤");
        }

        return isOwned;
    }
}
