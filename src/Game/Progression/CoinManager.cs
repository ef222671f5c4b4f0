/*
 * Keeps star coins and two kinds of contract tokens, and moves them to and from the save. Writing
 * a property stores the value as given and broadcasts it. The caps are applied only by the Add
 * methods, which also take negative amounts, as a card draw does to pay.
 */
namespace Starbloom.Progression;

/// <summary>The wallet. It caps the totals; whoever spends checks the balance.</summary>
public sealed class CoinManager : Singleton<CoinManager>, ISaveInterface
{
    public const int MaxStarCoin = 990000;
    public const int MaxContract = 99000;

    private int starCoin;
    private int silverContract;
    private int goldContract;

    public int StarCoin
    {
        get => starCoin;
        // The field is assigned while the event is being built, so a listener that reads the
        // property already gets the new total.
        set => EventMgr.Broadcast(new OnStarCoinChange(starCoin = value));
    }

    public int SilverContract
    {
        get => silverContract;
        set => EventMgr.Broadcast(new OnSilverContractChange(silverContract = value));
    }

    public int GoldContract
    {
        get => goldContract;
        set => EventMgr.Broadcast(new OnGoldContractChange(goldContract = value));
    }

    public void AddStarCoin(int amount)
    {
        StarCoin = Sum(starCoin, amount);
        // A sum over the cap is broadcast first and then corrected: 989950 plus 100 announces
        // 990050, then 990000.
        if (starCoin > MaxStarCoin)
        {
            StarCoin = MaxStarCoin;
        }
    }

    public void AddSilverContract(int amount)
    {
        SilverContract = Sum(silverContract, amount);
        if (silverContract > MaxContract)
        {
            SilverContract = MaxContract;
        }
    }

    public void AddGoldContract(int amount)
    {
        GoldContract = Sum(goldContract, amount);
        if (goldContract > MaxContract)
        {
            GoldContract = MaxContract;
        }
    }

    public void LoadData(GameData gameData)
    {
        StarCoin = gameData.starCoinPoint;
        SilverContract = gameData.silverContract;
        goldContract = gameData.goldContract;
    }

    public void SaveData(GameData gameData)
    {
        gameData.starCoinPoint = starCoin;
        gameData.silverContract = silverContract;
        gameData.goldContract = goldContract;
    }

    /// <summary>Loading applies no cap, so a total may be large enough to overflow.</summary>
    private static int Sum(int total, int amount) => int.CreateSaturating((long)total + amount);
}
