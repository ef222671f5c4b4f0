/*
 * Builds a random save record, writes it to the save file and loads it, so that it replaces the
 * player's current one. Soak calls Apply at the start of each round, before the menu is visited.
 * The stage, plant, skin, prop and inventory tables must be available by then, because ranges and
 * keys are taken from them.
 */
using Starbloom.Data;
using Starbloom.Inventory;
using Starbloom.Progression;
using Starbloom.Prop;
using Starbloom.Skin;
using Starbloom.Stage;

namespace Starbloom.Editor.Soaking;

/// <summary>Makes the player someone else: other plants, grades, skins, progress, riches and settings.</summary>
internal static class RandomProfile
{
    public static void Apply(Rng dice)
    {
        // Progress may go one past the last stage: with 50 stages the draw gives 1 to 51.
        var record = new GameData
        {
            adventureProgress = dice.Int(1, StageConf.Ins.adventureStageDataList.Count + 2),
            challengeProgress = dice.Int(1, StageConf.Ins.challengeStageDataList.Count + 2),
            miniGamesProgress = dice.Int(1, StageConf.Ins.miniGamesStageDataList.Count + 2),
            branchModProgress = dice.Int(1, StageConf.Ins.branchModStageDataList.Count + 2),
            starCoinPoint = dice.Pick([0, 500, 20_000, CoinManager.MaxStarCoin]),
            silverContract = dice.Int(0, 400),
            goldContract = dice.Int(0, 400),
            difficultyGrade = dice.OneIn(2) ? 1 : dice.Int(1, GameData.MaxDifficulty + 1),
            isFlyTxt = dice.OneIn(2),
            isShowHealth = dice.OneIn(2),
            isDisableContract = dice.OneIn(8),
        };
        // Each listed plant gets an entry, locked or not, under the name of its type; about five
        // in six are unlocked.
        foreach (PlantItem item in PlantConf.Instance.allPlantItemList)
        {
            record.plantDataDic[item.plantType.ToString()] =
                new PlantData { isUnlock = !dice.OneIn(6), contractLv = dice.Int(1, ContractManager.MaxContractLv + 1) };
        }

        EquipState[] states = Enum.GetValues<EquipState>();
        // Each skin draws its state on its own, whatever the others got.
        SkinConf.Instance.allSkinDataList.ForEach(skin => record.skinStateDic[skin.skinIndex] = dice.Pick(states));
        PropConf.Ins.allPropDataList.ForEach(prop => record.propUnlockDataDic[prop.propIndex] = !dice.OneIn(10));

        // Through the file, as every real record comes.
        Veln.SaveSystem.SaveByJson(SaveManager.saveDataName, record);
        SaveManager.Ins.LoadGame();
        // Comes after LoadGame because the item goes through the inventory manager and is not part
        // of the record built above.
        InventoryMgr.Ins.TryAddInventory(dice.Pick(InventoryConf.Ins.itemDataList).itemIndex, dice.Int(1, 4));
    }
}
