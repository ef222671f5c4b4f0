namespace Starbloom.Skin;

/// <summary>Which skins the player owns and wears; at most one is worn per plant kind.</summary>
public sealed class SkinManager : Singleton<SkinManager>, ISaveInterface
{
    /// <summary>A skin without an entry is locked.</summary>
    public readonly Dictionary<int, EquipState> skinStateDic = [];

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

    /// <summary>Leaves out unknown skins and states.</summary>
    public void LoadData(GameData gameData) =>
        skinStateDic.Refill(gameData.skinStateDic.Where(e => e.Key >= 0 && e.Key < Skins.Count && Enum.IsDefined(e.Value)));

    public void SaveData(GameData gameData) => gameData.skinStateDic.Refill(skinStateDic);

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
