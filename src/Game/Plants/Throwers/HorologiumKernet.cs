/*
 * Keeps the choice of the next missile in the picture on cornSr and nowhere else. ShowThrowBullet
 * draws it by chance. Throw then reads it twice, in Release for the bullet and in JointAttackValue
 * for the umbrella leaves, so the picture must stay unchanged between the two.
 */
namespace Starbloom.Plants;

/// <summary>The clock corn, which lobs kernels and sometimes butter, which umbrella leaves follow up twice as hard.</summary>
public sealed class HorologiumKernet : HandThrower
{
    private const int defaultThrowButterRate = 25;

    [Bind] private SpriteRenderer cornSr = null!;
    [Bind] private Sprite cornSprite = null!;
    [Bind] private Sprite butterSprite = null!;

    private int throwButterRate = 20;

    public override PlantType plantType => PlantType.时钟玉米;

    protected override Node Held => cornSr.Node;

    /// <summary>
    /// With an attack value of 40, butter passes on 40 and corn 20.
    /// </summary>
    protected override int JointAttackValue => isThrowButter ? GetAttackValue() : base.JointAttackValue;

    private bool isThrowButter => cornSr.Sprite == butterSprite;

    public override void ShowThrowBullet()
    {
        base.ShowThrowBullet();
        cornSr.Sprite = Chance.Percent(throwButterRate) ? butterSprite : cornSprite;
    }

    protected override void Release()
    {
        if (isThrowButter)
        {
            ThrowButter();
        }
        else
        {
            ThrowCorn();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        // A reset plant holds corn, so butter needs a ShowThrowBullet first.
        cornSr.Sprite = cornSprite;
    }

    private void ThrowButter()
    {
        throwButterRate = defaultThrowButterRate;
        Lob(BulletType.黄油子弹);
    }

    private void ThrowCorn() => Lob(BulletType.玉米粒子弹);
}
