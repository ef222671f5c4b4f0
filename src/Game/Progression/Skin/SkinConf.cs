namespace Starbloom.Skin;

/// <summary>All skins.</summary>
public sealed class SkinConf : ConfAsset<SkinConf>
{
    /// <summary>Position n holds skin number n.</summary>
    public List<SkinData> allSkinDataList = [];

    public static SkinConf Instance => Load("Skin/SkinConf", "获取皮肤配置有误！");

    public Sprite? GetSkinSpriteByIndex(int skinIndex) => allSkinDataList[skinIndex].skinSprite;
}
