/*
 * Puts a helmet on BasicZombie, with its own fallen piece and the 钢铁音效 strike sound, and keeps the
 * gait and palms.
 */
namespace Starbloom.Enemies;

/// <summary>A basic zombie under an iron pail.</summary>
public sealed class BucketheadZombie : BasicZombie
{
    [Bind] private ZombieHelmetArmor buckethead = null!;

    public override ZombieHelmetArmor helmetArmor => buckethead;

    protected override EnemyType Kind => EnemyType.铁桶僵尸;

    protected override Template FallHelmet => EffectConf.Instance.fallBuckethead;

    protected override StrikeSfxType HelmetSfx => StrikeSfxType.钢铁音效;
}
