namespace Starbloom.Battle;

/// <summary>The sound a target makes when it is hit.</summary>
public enum StrikeSfxType
{
    常规音效 = 0, // normal
    塑料音效 = 1, // plastic
    钢铁音效 = 2, // iron
    背包音效 = 3, // bag
}
