/*
 * Does two independent jobs: Shoot picks a fire star or an arrow by chance, while
 * EnableAwakeUpdate has StarIgniter work on a box around igniteTrans at short intervals.
 */
namespace Starbloom.Plants;

/// <summary>The fusion of shooter and stump: it shoots fire and sets the stars and arrows that pass it alight.</summary>
public sealed class LibraFireShooter : ShootPlant
{
    private const float igniteTime = 0.2f;

    [Bind] private Node igniteTrans = null!;
    [Bind] private Vector2 igniteBox = Vector2.One;

    private float igniteTimer = igniteTime;

    public override PlantType plantType => PlantType.天秤炎射手;

    public override PlantQualityType plantQualityType => PlantQualityType.紫卡植物;

    public override PlantType[] childPlantArray { get; set; } = [PlantType.天秤炎射手, PlantType.平方射手, PlantType.天秤树桩];

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        if (IsShootArrow())
        {
            ShootArrow();
        }
        else
        {
            ShootStar();
        }
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        IngiteBulletUpdate();
    }

    /// <summary>
    /// At the top grade the chance is 100 percent, so ShootStar is no longer reached.
    /// </summary>
    private bool IsShootArrow() => Chance.Percent(ByGrade(10, 50, 100));

    private void ShootStar() => ShootStraight(BulletType.火焰星星子弹, GetAttackValue());

    /// <summary>
    /// An attack of 20 makes an arrow of 40.
    /// </summary>
    private void ShootArrow() => ShootStraight(BulletType.火箭子弹, 2 * GetAttackValue());

    private void IngiteBulletUpdate()
    {
        // The box is tested about five times a second, not in each frame, so a bullet has to be
        // inside it at one of those moments.
        if (igniteTimer.Every(igniteTime, Countdown.Spread))
        {
            StarIgniter.Ignite(this, igniteTrans.Position, igniteBox, onlyPlayers: false);
        }
    }
}
