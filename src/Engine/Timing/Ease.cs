namespace Starbloom.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InBack,
    OutBack,
}
