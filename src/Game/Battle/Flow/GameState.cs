namespace Starbloom.Battle;

/// <summary>The phases of a battle: preview, ready, in play and settled.</summary>
public enum GameState
{
    None,
    预览阶段,
    准备阶段,
    进行阶段,
    结算阶段,
}
