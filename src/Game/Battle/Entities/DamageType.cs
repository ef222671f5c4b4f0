namespace Starbloom.Battle;

/// <summary>The element of a hit.</summary>
public enum DamageType
{
    常规伤害 = 0, // normal
    寒冰伤害 = 1, // ice
    火焰伤害 = 2, // fire
    剧毒伤害 = 3, // poison
    雷电伤害 = 4, // electric
}
