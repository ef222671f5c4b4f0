/*
 * BindButton adds to the handlers already on Clicked and skips a missing button or action.
 */
namespace Starbloom.Veln;

/// <summary>Helpers for interface controls.</summary>
public static class UIExtend
{
    public static void BindButton(this Button? button, Action? action)
    {
        if (button.Exists() && action != null)
        {
            button.Clicked += action;
        }
    }
}
