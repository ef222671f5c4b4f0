using Starbloom.DrawCards;
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Plants;
using Starbloom.Skin;
using Starbloom.Stage;
using Starbloom.Task;

namespace Starbloom.Editor;

/// <summary>Every plant kind and skin can be had, and every task, mail and bag item gives something.</summary>
internal sealed class RewardCheck : IContentCheck
{
    private static readonly PlantType[] CabbageForms =
        [PlantType.蛇夫卷心菜_攻城型, PlantType.蛇夫卷心菜_防守型, PlantType.蛇夫卷心菜_生产型, PlantType.蛇夫卷心菜_疗愈型];

    public void Run(ContentStore content, Problems problems)
    {
        CheckSources(problems);
        CheckTasks(problems);
        CheckMail(problems);
        CheckBag(problems);
    }

    private static IEnumerable<string> StageRewards() => StageConf.Ins.adventureStageDataList
        .Where(stage => stage.stageRewardType == StageData.PlantReward).Select(stage => stage.stageRewardVal);

    private static IEnumerable<string> Prizes(DrawCardsRewardType type) =>
        DrawCardsConf.Ins.allDrawCardsDataList.Where(prize => prize.rewardType == type).Select(prize => prize.rewardValue);

    private static void CheckSources(Problems problems)
    {
        HashSet<string> had =
        [
            nameof(PlantType.平方射手),
            .. StageRewards(),
            .. TaskConf.Ins.allTaskItemList.Select(task => task.plantType.ToString()),
            .. Prizes(DrawCardsRewardType.Plant),
            .. StageConf.Ins.AllStages.SelectMany(stage => stage.plantTypeList).Select(kind => kind.ToString()),
        ];
        foreach (PlantType kind in Enum.GetValues<PlantType>().Except([PlantType.None]))
        {
            bool evolves = CabbageForms.Contains(kind) && had.Contains(nameof(PlantType.蛇夫卷心菜));
            problems.AddUnless(evolves || had.Contains(kind.ToString()), $"{kind}: no stage, task or draw gives it");
        }

        foreach (SkinData skin in SkinConf.Instance.allSkinDataList)
        {
            bool isPrize = Prizes(DrawCardsRewardType.Skin).Contains($"{skin.skinIndex}");
            problems.AddUnless(isPrize, $"skin {skin.skinIndex}: is in no pool");
        }
    }

    private static void CheckTasks(Problems problems)
    {
        HashSet<string> given = [.. StageRewards()];
        foreach (TaskPlantData task in TaskConf.Ins.allTaskItemList)
        {
            string name = $"task {task.taskIndex}";
            int needed = task.unlockNeedStageIndex;
            bool isStage = StageConf.Ins.AllStages.Any(stage => stage.stageIndex == needed);
            problems.AddUnless(isStage, $"{name}: there is no stage {needed}");
            problems.AddUnless(given.Add(task.plantType.ToString()), $"{name}: {task.plantType} is given twice");
        }
    }

    private static void CheckMail(Problems problems)
    {
        HashSet<int> numbers = [];
        foreach (MailData mail in MailConf.Ins.allMailDataList)
        {
            string name = $"mail {mail.mailIndex}";
            problems.AddUnless(numbers.Add(mail.mailIndex), $"{name}: the number is used twice");
            problems.AddUnless(mail.rewardType == MailRewardType.None || mail.rewardNum > 0, $"{name}: its gift is empty");
        }
    }

    private static void CheckBag(Problems problems)
    {
        List<ItemData> items = InventoryConf.Ins.itemDataList;
        problems.AddUnless(items.Count > InventoryMgr.SideStageItem, "the bag lacks an item that stages give");
        foreach ((int position, ItemData item) in items.Index())
        {
            string name = $"bag item {item.itemIndex}";
            bool hasReward = item.itemIndex is InventoryMgr.AdventureReplayItem or InventoryMgr.SideStageItem;
            problems.AddUnless(item.itemIndex == position, $"{name}: must stand at the position of its number");
            problems.AddUnless(item.itemSprite != null && item.itemName != "", $"{name}: needs a name and a picture");
            problems.AddUnless(hasReward || !item.canUse, $"{name}: can be used but gives nothing");
        }
    }
}
