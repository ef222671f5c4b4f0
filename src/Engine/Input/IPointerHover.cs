namespace Starbloom.Engine;

/// <summary>Is told when the pointer comes over, and leaves, its node or anything below it on a canvas.</summary>
public interface IPointerHover
{
    void PointerEntered();

    void PointerExited();
}
