/*
 * Writes a plant's page in two calls: the heading from icon, template and type, then the figures
 * and texts.
 */
namespace Starbloom.UI;

/// <summary>A plant's page in the almanac.</summary>
public sealed class UI_PlantAlmanacInfo : AlmanacInfo<PlantItem>
{
    /// <summary>
    /// The placeholders follow the argument order in ShowInfo.
    /// </summary>
    private const string Description = "星座：{0}\n生命上限：{1}\n卡片冷却：{2}s\n最大可选取数：{3}\n\n{4}\n\n{5}\n\n";

    public override void ShowInfo(PlantItem item)
    {
        Show(item.icon, item.plantTemplate, item.plantType.ToString());
        Describe(Description, item.constellation, item.maxHP, item.cd, item.cardNum, item.detailedDesc, item.story);
    }
}
