/*
 * Multiplies its attack by five before the base strike when the target is a helmeted enemy, an
 * enemy's shield or an obstacle.
 */
namespace Starbloom.Battle;

/// <summary>The iron star, made to break helmets, shields and obstacles.</summary>
public sealed class IronStarBullet : StarBullet
{
    private const int hitArmorMultiple = 5;

    public override BulletType bulletType => BulletType.铁星子弹;

    protected override void DamageTargetEntity(IBulletStrike target, Node hitObject)
    {
        // The helmet counts only on an Enemy; shields and obstacles match by type alone.
        if (target is Enemy { isHaveHelmetArmor: true } or EnemyShieldArmor or Obstacle)
        {
            attackValue *= hitArmorMultiple;
        }

        base.DamageTargetEntity(target, hitObject);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(GameConf.Instance.grayBulletBoomEft);
}
