namespace Starbloom.Battle;

/// <summary>A target in which the arrows that strike it stay stuck.</summary>
public interface IArrowCatcher
{
    void AddArrowInBody();
}
