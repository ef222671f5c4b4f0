namespace Starbloom.Inventory;

/// <summary>The bag: its stacks, and what using an item gives.</summary>
public sealed class InventoryMgr : Singleton<InventoryMgr>, ISaveInterface
{
    public const int CustomStageItem = 0;
    public const int AdventureReplayItem = 1;
    public const int SideStageItem = 2;

    private readonly Dictionary<int, ItemSaveData> mItemSaveDataDic = [];
    private readonly KeptEntries<int, ItemSaveData> unknownStacks = new();

    /// <summary>A new list of the stacks, by item number.</summary>
    public List<ItemSaveData> mItemSaveDataList => [.. mItemSaveDataDic.Values.OrderBy(stack => stack.itemIndex)];

    /// <summary>Adds items or, with a negative count, takes them; false if there are too few.</summary>
    public bool TryAddInventory(int itemIndex, int count)
    {
        if (!mItemSaveDataDic.TryGetValue(itemIndex, out ItemSaveData? stack))
        {
            if (count < 0)
            {
                Log.Error("尝试扣除未拥有的库存数据！");
                return false;
            }

            mItemSaveDataDic[itemIndex] = new ItemSaveData { itemIndex = itemIndex, itemStack = count };
            return true;
        }

        int total = int.CreateSaturating((long)stack.itemStack + count);
        if (total < 0)
        {
            Log.Warning("扣除数目大于剩余数目！");
            return false;
        }

        stack.itemStack = total;
        if (total == 0)
        {
            mItemSaveDataDic.Remove(itemIndex);
        }

        return true;
    }

    /// <summary>Draws and grants the reward for using one item, and tells what it was.</summary>
    public (Sprite? sprite, int count) UnlockInventoryReward(int itemIndex)
    {
        (CoinManager wallet, SpriteConf pictures) = (CoinManager.Ins, SpriteConf.Instance);
        return (itemIndex, Rng.Rules.Value) switch
        {
            (AdventureReplayItem, < 0.05f) => Grant(wallet.AddSilverContract, pictures.silverContractSprite, 1),
            (AdventureReplayItem, _) => Grant(wallet.AddStarCoin, pictures.starCoinSprite, 2),
            (SideStageItem, < 0.85f) => Grant(wallet.AddStarCoin, pictures.starCoinSprite, 10),
            (SideStageItem, < 0.95f) => Grant(wallet.AddSilverContract, pictures.silverContractSprite, 1),
            (SideStageItem, _) => Grant(wallet.AddGoldContract, pictures.goldContractSprite, 1),
            _ => Grant(static _ => Log.Error("未检测到对应编号的奖励！"), null, 0),
        };
    }

    public ItemData? GetInventoryDataByIndex(int itemIndex) =>
        InventoryConf.Ins.itemDataList.Find(item => item.itemIndex == itemIndex);

    public Sprite? LoadItemSpriteByPath(string path) => Resources.LoadSprite("Inventory/Images/" + path);

    /// <summary>Leaves out empty stacks; those of unknown items are kept out of play and saved again as they were.</summary>
    public void LoadData(GameData gameData)
    {
        mItemSaveDataDic.Refill(unknownStacks.Split(
            gameData.inventoryDataDic.Where(e => e.Value.itemStack > 0 || !IsKnown(e.Key)),
            IsKnown,
            "存档中有未知的背包物品编号{0}，已原样保留！"));
        foreach ((int itemIndex, ItemSaveData stack) in mItemSaveDataDic)
        {
            stack.itemIndex = itemIndex;
        }
    }

    public void SaveData(GameData gameData) => gameData.inventoryDataDic.Refill(unknownStacks.Merge(mItemSaveDataDic));

    private bool IsKnown(int itemIndex) => GetInventoryDataByIndex(itemIndex) != null;

    private static (Sprite? sprite, int count) Grant(Action<int> add, Sprite? sprite, int count)
    {
        add(count);
        return (sprite, count);
    }
}
