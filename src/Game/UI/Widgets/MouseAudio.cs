namespace Starbloom.UI;

/// <summary>Ticks when the pointer comes over its node.</summary>
public sealed class MouseAudio : Component, IPointerHover
{
    public void PointerEntered() => AudioManager.Ins.PlayLightClickSfx();

    public void PointerExited() => AudioManager.Ins.StopLightClickSfx();
}
