namespace Starbloom.Plants;

/// <summary>The bull squash is idle, spotting or pouncing.</summary>
public enum TaurusSquashState
{
    待机状态,
    索敌状态,
    追踪状态,
}
