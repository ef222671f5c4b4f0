namespace Starbloom.Battle;

/// <summary>Where a seed card lives: on the bar, on the conveyor, or loose on the field.</summary>
public enum CardType
{
    正常卡片,
    传送带卡片,
    掉落卡片,
}
