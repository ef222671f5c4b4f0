namespace Starbloom.Battle;

/// <summary>A bullet of the star family, which spins as it flies and which fire plants can ignite.</summary>
public abstract class StarBullet : Bullet
{
    private const float SplitSpeed = 7;

    /// <summary>The plant that set it alight.</summary>
    public Plant? ignite { get; set; }

    protected override void InitBulletAttribute()
    {
        base.InitBulletAttribute();
        ignite = null;
    }

    protected override void UpdateLook()
    {
        base.UpdateLook();
        TurnPicture();
    }

    protected virtual void TurnPicture() => SpinByDirection(StarSpin);

    /// <summary>Sends four stars of half the attack up, down and slanting back the way this one came.</summary>
    protected void Split(BulletType starType)
    {
        float back = isPlantBullet ? -SplitSpeed : SplitSpeed;
        ReadOnlySpan<Vector2> velocities =
            [new(0, SplitSpeed), new(0, -SplitSpeed), new(back, SplitSpeed), new(back, -SplitSpeed)];
        foreach (Vector2 velocity in velocities)
        {
            Bullet star = BulletManager.Instance.GetBulletFromPool(starType);
            star.InitNormalBullet(attackValue / 2, Position, velocity, isPlantBullet, ShadowY, onlyLine: false, line: 0);
        }
    }
}
