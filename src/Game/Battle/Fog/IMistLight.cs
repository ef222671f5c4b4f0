namespace Starbloom.Battle;

/// <summary>A plant that lights the fog around it; it is asked to at every check while it is awake.</summary>
public interface IMistLight
{
    void IlluminateMist();
}
