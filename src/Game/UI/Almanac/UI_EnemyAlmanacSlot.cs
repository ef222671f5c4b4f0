/*
 * Fills an enemy's card through the base slot first, then adds its picture; the kind's name comes
 * from the item type.
 */
namespace Starbloom.UI;

/// <summary>An enemy's card in the almanac.</summary>
public sealed class UI_EnemyAlmanacSlot : AlmanacSlot<EnemyItem>
{
    [Bind] private Image enemyCardImg = null!;

    protected override string KindName => mItem.enemyType.ToString();

    public override void SetUpBookSlot(EnemyItem item)
    {
        base.SetUpBookSlot(item);
        enemyCardImg.SetImageSprite(item.cardSprite);
    }
}
