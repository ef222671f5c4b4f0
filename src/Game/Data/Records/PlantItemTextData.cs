namespace Starbloom.Data;

/// <summary>What of a <see cref="PlantItem"/> can be written in a table: all but its template and pictures.</summary>
public sealed class PlantItemTextData
{
    public int maxHP;
    public float cd;
    public float defaultCd;
    public int cost;
    public int cardNum;
    public string constellation = "";
    public string simpleDesc = "";
    public string detailedDesc = "";
    public string story = "";

    public void LoadTextData(PlantItem item)
    {
        (item.maxHP, item.cd, item.defaultCd, item.cost, item.cardNum) = (maxHP, cd, defaultCd, cost, cardNum);
        (item.constellation, item.simpleDesc, item.detailedDesc, item.story) = (constellation, simpleDesc, detailedDesc, story);
    }
}
