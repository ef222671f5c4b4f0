namespace Starbloom.DrawCards;

/// <summary>Plays the sounds that the reveal's clip asks for.</summary>
public sealed class DrawCardsAnimTrig : Component
{
    public void Whirl() => AudioManager.Ins.PlayDrawLotterySfx();

    public void Twinkle() => AudioManager.Ins.PlayClickStarLightSfx();

    public void Bloom() => AudioManager.Ins.PlayGetRewardSfx();
}
