namespace Starbloom.Data;

/// <summary>The numbers, pictures and texts of one plant kind or skin.</summary>
public sealed class PlantItem : Asset
{
    public Sprite icon = null!;
    public Sprite cardSprite = null!;
    public int maxHP = 300;

    /// <summary>The card's cooldown in seconds, and what is left of it when a battle starts.</summary>
    public float cd = 7.5f;
    public float defaultCd;
    public int cost = 100;

    /// <summary>How many copies of the card the chooser offers.</summary>
    public int cardNum = 1;
    public string constellation = "";
    public string simpleDesc = "";
    public string detailedDesc = "";
    public string story = "";

    /// <summary>Unless set, the template that the record is written in.</summary>
    public Template plantTemplate
    {
        get => field ??= AssetName == "" ? null! : App.Current.Content.GetTemplate(AssetName);
        set;
    }

    /// <summary>The template's plant, to read the kind's constants from; it is in no scene.</summary>
    public Plant? Prototype => plantTemplate?.Prototype.Get<Plant>();

    public PlantType plantType => Prototype?.plantType ?? PlantType.None;

    public PlantQualityType qualityType
    {
        get
        {
            if (Prototype == null)
            {
                Log.Error("失去植物品质信息！");
            }

            return Prototype?.plantQualityType ?? default;
        }
    }
}
