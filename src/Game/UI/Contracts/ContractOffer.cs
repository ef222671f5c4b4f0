namespace Starbloom.UI;

/// <summary>The next contract step of a plant kind, as things stand: its price and the tokens it is paid in.</summary>
public readonly struct ContractOffer(PlantItem item)
{
    public PlantItem Item => item;

    public int Level => ContractManager.Ins.GetContractGradeByPlantType(item.plantType);

    public bool IsOpen => Level < ContractManager.MaxContractLv;

    public int Price => Level * ContractManager.FirstContractNeedCount;

    public string TokenName => IsGold ? "黄金契约令" : "白银契约令";

    public string LackText => IsGold ? "黄金契约令不足！" : "白银契约令不足！";

    private bool IsGold => ContractManager.NeedsGoldTokens(item.qualityType);

    /// <summary>Pays and raises the level; false, with nothing changed, if there are too few tokens.</summary>
    public bool TrySign()
    {
        CoinManager wallet = CoinManager.Ins;
        if ((IsGold ? wallet.GoldContract : wallet.SilverContract) < Price)
        {
            return false;
        }

        Action<int> addTokens = IsGold ? wallet.AddGoldContract : wallet.AddSilverContract;
        addTokens(-Price);
        ContractManager.Ins.ContractPlant(item.plantType);
        SaveManager.Ins.SaveSoon();
        return true;
    }
}
