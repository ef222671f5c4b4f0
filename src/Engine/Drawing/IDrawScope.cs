namespace Starbloom.Engine;

/// <summary>A component that changes how its node and everything below it is drawn.</summary>
internal interface IDrawScope
{
    void Enter(ref DrawState state);
}
