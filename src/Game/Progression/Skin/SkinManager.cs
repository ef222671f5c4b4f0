namespace Starbloom.Skin;

/// <summary>Which skins the player owns and wears; at most one is worn per plant kind.</summary>
public sealed class SkinManager : Singleton<SkinManager>, ISaveInterface
{
    /// <summary>A skin without an entry is locked.</summary>
    public readonly Dictionary<int, EquipState> skinStateDic = [];

    private readonly KeptEntries<int, EquipState> unknownSkins = new();

    private static List<SkinData> Skins => SkinConf.Instance.allSkinDataList;

    public EquipState StateOf(int skinIndex) => skinStateDic.GetValueOrDefault(skinIndex);

    public bool IsSkinUnlock(int skinIndex) => StateOf(skinIndex) != EquipState.未解锁;

    public void AddNewSkin(int skinIndex) => skinStateDic[skinIndex] = EquipState.已解锁;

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

        skinStateDic[skinIndex] = EquipState.已穿戴;
    }

    public void UndressSkin(int skinIndex)
    {
        if (RequireOwned(skinIndex))
        {
            skinStateDic[skinIndex] = EquipState.已解锁;
        }
    }

    public Sprite? GetSkinSpriteByPath(string path) => Resources.LoadSprite("Skin/Images/" + path);

    public Template? GetSkinAnimTemplateByPath(string path) => Resources.LoadTemplate("Skin/Prefabs/" + path);

    /// <summary>Leaves out unknown states; unknown skins are kept out of play and saved again as they were.</summary>
    public void LoadData(GameData gameData) => skinStateDic.Refill(unknownSkins.Split(
        gameData.skinStateDic.Where(e => Enum.IsDefined(e.Value) || !IsKnown(e.Key)),
        IsKnown,
        "存档中有未知的皮肤编号{0}，已原样保留！"));

    public void SaveData(GameData gameData) => gameData.skinStateDic.Refill(unknownSkins.Merge(skinStateDic));

    private static bool IsKnown(int skinIndex) => skinIndex >= 0 && skinIndex < Skins.Count;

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
