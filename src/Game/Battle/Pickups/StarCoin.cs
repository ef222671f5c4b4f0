namespace Starbloom.Battle;

/// <summary>A pickup of the money that is kept between battles.</summary>
public sealed class StarCoin : Pickup
{
    private int starCoinPoint = 1;

    protected override Vector2 Counter => UIManager.Instance.gameBtnWindow.GetStarCoinWorldPos();

    public void InitStarCoin(Vector2 point, int value)
    {
        starCoinPoint = value;
        JumpFrom(point);
        Appear();
        AudioManager.Ins.PlayFallCoinSfx();
    }

    protected override void PlayPickSound()
    {
        // A coin rings when it arrives instead.
    }

    protected override void Book()
    {
        CoinManager.Ins.AddStarCoin(starCoinPoint);
        AudioManager.Ins.PlayCollectCoinSfx();
    }
}
