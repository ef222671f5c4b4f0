namespace Starbloom.Battle;

/// <summary>The sizes of starlight: medium, big, small, moonlight and mini.</summary>
public enum SunType
{
    中型星光,
    大型星光,
    小型星光,
    月光,
    迷你星光,
}
