namespace Starbloom.Engine;

/// <summary>Content that starts at the top of its node's rectangle and may end above or below its bottom.</summary>
public interface ITall
{
    float Height { get; }
}
