namespace Starbloom.Enemies;

/// <summary>An enemy that fires on a clip event.</summary>
public interface IShootBullet
{
    void Shoot();
}
