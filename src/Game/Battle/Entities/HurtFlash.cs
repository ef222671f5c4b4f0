namespace Starbloom.Battle;

/// <summary>The flash of something that was hit.</summary>
public static class HurtFlash
{
    public const float Brightness = 0.25f;
    public const float Seconds = 0.15f;
}
