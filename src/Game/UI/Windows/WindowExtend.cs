namespace Starbloom.UI;

/// <summary>Idioms that the menu windows share.</summary>
public static class WindowExtend
{
    /// <summary>Binds a click to the light click sound and then the action.</summary>
    public static void BindLightClick(this Button? button, Action action) => button.BindButton(() =>
    {
        AudioManager.Ins.PlayLightClickSfx();
        action();
    });

    /// <summary>Marks the chosen slot, if there is one, and no other.</summary>
    public static void MarkOnly<TSlot>(this WindowSlots<TSlot> list, TSlot? chosen)
        where TSlot : ChoiceSlot
    {
        foreach (TSlot slot in list.Slots)
        {
            slot.Choose(slot == chosen);
        }
    }

    /// <summary>Shows the picture, or hides the image if there is none.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite)
    {
        image.Node.Active = sprite != null;
        image.SetImageSprite(sprite);
    }
}
