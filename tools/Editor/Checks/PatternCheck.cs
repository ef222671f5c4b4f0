/*
 * For each stage with the watch-star rule, Run finds the pattern with the same stage index and
 * compares its slots with the stage's cards.
 */
using Starbloom.Battle;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>Every watch-star stage has a pattern, and deals the cards that the pattern asks for.</summary>
internal sealed class PatternCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        List<SpecialRuleData_WatchStar> patterns =
            Resources.Load<SpecialRuleConf>(nameof(SpecialRuleConf))!.allSpecialStageRuleDataList;
        foreach (StageData stage in StageConf.Ins.AllStages.Where(stage => stage.specialRule == StageSpecialRuleType.看星星关))
        {
            string name = $"stage {stage.stageIndex}";
            // A stage without a pattern gets an empty list, so it is reported once below and the
            // remaining tests find nothing.
            List<PlantSlot> slots = patterns.Find(pattern => pattern.stageIndex == stage.stageIndex)?.plantSlotList ?? [];
            problems.AddUnless(slots.Count > 0, $"{name}: has no pattern");
            // Five slots on four different points would fail, since a point may be asked for only
            // once.
            problems.AddUnless(slots.DistinctBy(slot => slot.point).Count() == slots.Count, $"{name}: a cell is asked for twice");
            foreach (PlantSlot slot in slots.Where(slot => !stage.plantTypeList.Contains(slot.plantType)))
            {
                problems.Add($"{name}: the pattern needs a card of {slot.plantType}");
            }
        }
    }
}
