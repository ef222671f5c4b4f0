/*
 * Fills an enemy's page: Show sets the picture and name, then Describe puts the figures and texts
 * into the numbered places, in argument order.
 */
namespace Starbloom.UI;

/// <summary>An enemy's page in the almanac.</summary>
public sealed class UI_EnemyAlmanacInfo : AlmanacInfo<EnemyItem>
{
    private const string Description = "生命上限：{0}\n单次攻击伤害：{1}\n攻击冷却：{2}\n\n特点：{3}\n\n{4}\n\n";

    public override void ShowInfo(EnemyItem item)
    {
        Show(item.icon, item.enemyTemplate, item.enemyType.ToString());
        Describe(Description, item.maxHP, item.attackValue, item.atkCd, item.enemyDesc, item.story);
    }
}
