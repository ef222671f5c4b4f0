namespace Starbloom.Battle;

/// <summary>The items an entity can carry: gunpowder feather, shield circle, sleep mask and butter.</summary>
public enum SpecialStateType
{
    None,
    火药鸦羽,
    护体护盾,
    睡眠眼罩,
    黄油糊脸,
}
