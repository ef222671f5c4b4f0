namespace Starbloom.UI;

/// <summary>The contract scroll: the chosen kind, its level and the price of the next.</summary>
public sealed class UI_ContractInfo : Component
{
    [Bind] private Label plantNameTmp = null!;
    [Bind] private Portrait plantImg = null!;
    [Bind] private StarRow stars = null!;
    [Bind] private Label contractGradeTmp = null!;
    [Bind] private Image contractTokenImg = null!;
    [Bind] private Label contractTokenNumTmp = null!;
    [Bind] private Button contractBtn = null!;
    [Bind] private Node fullContractTxt = null!;

    /// <summary>All that is written on the scroll, and what stands in for it while no kind is chosen.</summary>
    [Bind] private Node terms = null!;
    [Bind] private Node hint = null!;

    public void BindBtnFunction(Action action) => contractBtn.BindLightClick(action);

    public void RefreshInfo(ContractOffer offer)
    {
        PlantItem item = offer.Item;
        (hint.Active, terms.Active) = (false, true);
        plantNameTmp.Text = item.plantType.ToString();
        plantImg.Show(item.icon, item.plantTemplate);
        stars.Show(offer.Level);
        contractGradeTmp.Text = $"当前契约等级：{offer.Level}";
        contractTokenImg.SetImageSprite(ContractManager.Ins.GetTokenSpriteByPlantQuality(item.qualityType));
        contractTokenNumTmp.Text = offer.IsOpen ? offer.Price.ToString() : "";
        contractBtn.Node.Active = offer.IsOpen;
        fullContractTxt.Active = !offer.IsOpen;
    }

    public void ShowNull() => (hint.Active, terms.Active) = (true, false);
}
