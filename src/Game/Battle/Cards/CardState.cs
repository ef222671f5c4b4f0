namespace Starbloom.Battle;

/// <summary>What a seed card allows: disabled, locked by the stage, cooling down or too dear, or plantable.</summary>
public enum CardState
{
    静默状态,
    锁定状态,
    冷却或缺少星光,
    可以种植,
}
