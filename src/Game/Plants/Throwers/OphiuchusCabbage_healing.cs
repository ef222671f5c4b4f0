namespace Starbloom.Plants;

/// <summary>The cabbage's healer form: half of its cabbages heal a plant near where they land.</summary>
public sealed class OphiuchusCabbage_healing : GiftCabbage
{
    [Bind] private Sprite healingLightCabbageSprite = null!;

    public override PlantType plantType => PlantType.蛇夫卷心菜_疗愈型;

    protected override int throwStarRate => 50;

    protected override Sprite GiftSprite => healingLightCabbageSprite;

    private bool isThrowHealing => HoldsGift;

    protected override void Release() => Lob(isThrowHealing ? BulletType.疗愈卷心菜子弹 : BulletType.卷心菜子弹);
}
