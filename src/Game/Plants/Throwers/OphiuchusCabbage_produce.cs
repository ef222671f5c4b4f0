/*
 * Supplies the starlight picture and a 25 per cent draw to GiftCabbage, and picks the bullet by
 * the picture held, so what flies is what was shown.
 */
namespace Starbloom.Plants;

/// <summary>The cabbage's merchant form: some of its cabbages leave starlight.</summary>
public sealed class OphiuchusCabbage_produce : GiftCabbage
{
    [Bind] private Sprite starLightCabbageSprite = null!;

    public override PlantType plantType => PlantType.蛇夫卷心菜_生产型;

    protected override int throwStarRate => 25;

    protected override Sprite GiftSprite => starLightCabbageSprite;

    private bool isThrowStar => HoldsGift;

    protected override void Release() => Lob(isThrowStar ? BulletType.星光卷心菜子弹 : BulletType.卷心菜子弹);
}
