/*
 * Cross-checks the reward tables against one another and reports what cannot be obtained, is given
 * twice or gives nothing. Run calls five independent checks that read the loaded configuration
 * singletons, not the content argument, and write to the same Problems. Plant rewards are compared
 * as text, because stages and draws store them as strings while tasks and stage plant lists hold
 * enum values. StageRewards feeds both the search for sources and the test for tasks that repeat a
 * stage's plant.
 */
using Starbloom.Battle;
using Starbloom.DrawCards;
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Plants;
using Starbloom.Prop;
using Starbloom.Skin;
using Starbloom.Stage;
using Starbloom.Task;

namespace Starbloom.Editor;

/// <summary>Every plant kind, prop, note and skin can be had, and every first clear, task, mail and bag item gives something.</summary>
internal sealed class RewardCheck : IContentCheck
{
    /// <summary>
    /// These kinds need no source of their own: CheckSources accepts them once 蛇夫卷心菜 itself can be
    /// had.
    /// </summary>
    private static readonly PlantType[] CabbageForms =
        [PlantType.蛇夫卷心菜_攻城型, PlantType.蛇夫卷心菜_防守型, PlantType.蛇夫卷心菜_生产型, PlantType.蛇夫卷心菜_疗愈型];

    public void Run(ContentStore content, Problems problems)
    {
        CheckSources(problems);
        CheckFirstClears(problems);
        CheckTasks(problems);
        CheckMail(problems);
        CheckBag(problems);
    }

    /// <summary>
    /// Yields the raw text of the plant rewards, unvalidated; CheckFirstClears is what tests that
    /// each text names a real plant.
    /// </summary>
    private static IEnumerable<string> StageRewards() => StageConf.Ins.adventureStageDataList
        .Where(stage => stage.stageRewardType == StageData.PlantReward).Select(stage => stage.stageRewardVal);

    private static IEnumerable<string> Prizes(DrawCardsRewardType type) =>
        DrawCardsConf.Ins.allDrawCardsDataList.Where(prize => prize.rewardType == type).Select(prize => prize.rewardValue);

    private static void CheckSources(Problems problems)
    {
        // Holds names, not enum values, so that the strings of stages and draws can join the kinds
        // of tasks and stage plant lists. 平方射手 is entered by hand and so passes without any
        // source.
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
            // The index is matched as text, so skin 3 needs a prize whose value is exactly "3".
            bool isPrize = Prizes(DrawCardsRewardType.Skin).Contains($"{skin.skinIndex}");
            problems.AddUnless(isPrize, $"skin {skin.skinIndex}: is in no pool");
        }
    }

    /// <summary>A first clear of the adventure hands out a plant that has a record, a prop of the list or a note's picture.</summary>
    private static void CheckFirstClears(Problems problems)
    {
        List<PropData> props = PropConf.Ins.allPropDataList;
        // These sets hold what earlier stages gave. Add returns false for a repeat, which turns a
        // second gift of the same thing into a problem.
        HashSet<string> givenPlants = [];
        HashSet<int> givenProps = [];
        HashSet<int> givenNotes = [];
        foreach (StageData stage in StageConf.Ins.adventureStageDataList)
        {
            string value = stage.stageRewardVal;
            // Text that is not a number becomes -1, which no prop position or note index matches,
            // so the prop and note cases below fail without throwing.
            int number = int.TryParse(value, out int parsed) ? parsed : -1;
            // The order of the conditions matters. The name test comes before Enum.Parse, which
            // throws on an unknown name and would accept digits. Add comes last, so that only a
            // valid reward is recorded as given.
            bool isReal = stage.stageRewardType switch
            {
                StageData.PlantReward => Enum.GetNames<PlantType>().Contains(value)
                    && PlantManager.GetPlantItemByType(Enum.Parse<PlantType>(value)) != null && givenPlants.Add(value),
                StageData.PropReward => props.ElementAtOrDefault(number)?.propIndex == number && givenProps.Add(number),
                StageData.NoteReward => number >= 0 && number < StageConf.Ins.noteSpriteList.Count && givenNotes.Add(number),
                _ => false,
            };
            string reward = $"{stage.stageRewardType} {value}";
            problems.AddUnless(isReal, $"stage {stage.stageIndex}: its first clear gives \"{reward}\", which is nothing or given before");
        }

        foreach ((int position, PropData prop) in props.Index())
        {
            // Rewards find a prop by its position. If prop 4 stood at position 3, a stage giving 3
            // would fail above too, since the numbers differ.
            problems.AddUnless(prop.propIndex == position, $"prop {prop.propIndex}: must stand at the position of its number");
            problems.AddUnless(givenProps.Contains(position), $"prop {prop.propIndex}: no stage gives it");
        }

        for (int note = 0; note < StageConf.Ins.noteSpriteList.Count; note++)
        {
            problems.AddUnless(givenNotes.Contains(note), $"note {note}: no stage gives it");
        }
    }

    private static void CheckTasks(Problems problems)
    {
        // Starts with the stages' plants, so a task fails if it repeats a stage's plant as well as
        // another task's.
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
            // The amount matters only where there is a reward type; a mail of type None passes
            // with any number.
            problems.AddUnless(mail.rewardType == MailRewardType.None || mail.rewardNum > 0, $"{name}: its gift is empty");
        }
    }

    private static void CheckBag(Problems problems)
    {
        List<ItemData> items = InventoryConf.Ins.itemDataList;
        // Positions count from 0, so the list must be longer than the item's index for that item
        // to exist.
        problems.AddUnless(items.Count > InventoryMgr.SideStageItem, "the bag lacks an item that stages give");
        foreach ((int position, ItemData item) in items.Index())
        {
            string name = $"bag item {item.itemIndex}";
            // Just these two items count as giving something when used; any other item must have
            // canUse off to pass.
            bool hasReward = item.itemIndex is InventoryMgr.AdventureReplayItem or InventoryMgr.SideStageItem;
            problems.AddUnless(item.itemIndex == position, $"{name}: must stand at the position of its number");
            problems.AddUnless(item.itemSprite != null && item.itemName != "", $"{name}: needs a name and a picture");
            problems.AddUnless(hasReward || !item.canUse, $"{name}: can be used but gives nothing");
        }
    }
}
