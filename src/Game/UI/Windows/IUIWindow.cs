namespace Starbloom.UI;

/// <summary>A window of the main menu.</summary>
public interface IUIWindow
{
    void OpenWindow();

    void CloseWindow();
}
