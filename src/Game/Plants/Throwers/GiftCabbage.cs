namespace Starbloom.Plants;

/// <summary>A cabbage form whose first throw, and a share of the later ones, is a cabbage that bears a gift.</summary>
public abstract class GiftCabbage : OphiuchusCabbage
{
    [Bind] private Sprite normalCabbageSprite = null!;

    protected abstract int throwStarRate { get; }

    protected abstract Sprite GiftSprite { get; }

    protected bool HoldsGift => cabbage.Sprite == GiftSprite;

    public override void ShowThrowBullet()
    {
        base.ShowThrowBullet();
        cabbage.Sprite = Chance.Percent(throwStarRate) ? GiftSprite : normalCabbageSprite;
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        cabbage.Sprite = GiftSprite;
    }
}
