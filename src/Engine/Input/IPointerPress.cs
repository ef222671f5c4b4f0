namespace Starbloom.Engine;

/// <summary>Is told of a left press on its node: on a canvas, or on its collider where no interface lies over it.</summary>
public interface IPointerPress
{
    void PointerPressed();
}
