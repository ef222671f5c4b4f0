namespace Starbloom.Data;

/// <summary>The templates of the windows that a battle makes when it needs them.</summary>
public sealed class UIWindowConf : ConfAsset<UIWindowConf>
{
    public Template ui_cardList = null!;
    public Template ui_cardExcel = null!;
    public Template ui_conveyCardList = null!;
    public Template handbookWindow = null!;

    public static UIWindowConf Instance => Load("UI窗口配置", "加载UI窗口配置出错！");
}
