namespace Starbloom.Battle;

/// <summary>Takes a bullet from the pool and launches it for the shooter's side, in its lane and over its ground.</summary>
public static class Shots
{
    private const float LevelFlight = 0.001f;

    /// <summary>A level shot is locked to the lane; one aimed across the lanes is not.</summary>
    public static Bullet FireStraight(this Entity shooter, BulletType type, int attack, Vector2 from, Vector2 velocity)
    {
        Bullet bullet = Take(type);
        bool isOnlyLine = MathF.Abs(velocity.Y) < LevelFlight;
        bullet.InitNormalBullet(attack, from, velocity, shooter.isPlant, shooter.ShadowY, isOnlyLine, shooter.lineNum);
        return bullet;
    }

    public static Bullet FireHoming(this Entity shooter, BulletType type, int attack, Vector2 from, Vector2 velocity)
    {
        Bullet bullet = Take(type);
        bullet.InitTraceBullet(attack, from, velocity, shooter.isPlant, shooter.ShadowY);
        return bullet;
    }

    /// <summary>A lob that follows its target, locked to the target's lane.</summary>
    public static Bullet FireLobbed(this Entity shooter, BulletType type, int attack, Vector2 from, Entity target, float seconds)
    {
        Bullet bullet = Take(type);
        bullet.InitThrowBullet(attack, from, target, shooter.isPlant, seconds, true, target.lineNum);
        return bullet;
    }

    public static Bullet FireLobbed(
        this Entity shooter, BulletType type, int attack, Vector2 from, Vector2 to, int lane, float seconds)
    {
        Bullet bullet = Take(type);
        bullet.InitThrowBullet(attack, from, to, shooter.isPlant, seconds, true, lane);
        return bullet;
    }

    private static Bullet Take(BulletType type) => BulletManager.Instance.GetBulletFromPool(type)!;
}
