namespace Starbloom.UI;

/// <summary>The settings. Its switches and sliders are widgets that it shares with the pause menu.</summary>
public sealed class UI_SettingWindow : SlideWindow;
