namespace Starbloom.Data;

/// <summary>The scenes that are loaded by name.</summary>
public static class SceneNames
{
    public const string MainMenu = "主菜单";
    public const string Battle = "游戏场景";
}
