/*
 * Compares the plants on the pattern's cells with the kinds asked for whenever a plant cell
 * changes. SpecialRuleStart builds one slot with a phantom per pattern point and then starts
 * listening. Each change recounts all slots from scratch, broadcasts the share filled, and on a
 * full match settles the rule and ends the waves through EnemyManager.
 */
namespace Starbloom.Battle;

/// <summary>Marks target cells with ghost plants and ends the stage when each holds its own kind.</summary>
public sealed class Ruler_WatchStar : StageSpecialRule
{
    private readonly List<WatchStarSlot> watchStarSlotList = [];

    public override void UnRegisterSpecialRule() => EventMgr.RemoveListener<OnPlantCellChange>(RefreshWhenPlantChange);

    protected override void SpecialRuleStart()
    {
        // Missing data, or data of another rule type, gives an empty list and so no phantoms.
        foreach (PlantSlot slot in (mSpecialRuleData as SpecialRuleData_WatchStar)?.plantSlotList ?? [])
        {
            Cell cell = CellManager.Instance.GetCellByPoint(slot.point.X, slot.point.Y)!;
            Plant phantom = PlantPreview.Create(slot.plantType);
            phantom.Position = cell.position;
            phantom.SetTransparentSrArraySort(cell);
            watchStarSlotList.Add(new WatchStarSlot(cell, slot.plantType, phantom));
        }

        EventMgr.AddListener<OnPlantCellChange>(RefreshWhenPlantChange);
    }

    protected override void ResetData()
    {
        watchStarSlotList.ForEach(slot => slot.plantPhantom.PushSelfToPool());
        watchStarSlotList.Clear();
    }

    private void RefreshWhenPlantChange(OnPlantCellChange change)
    {
        if (isSettled)
        {
            return;
        }

        int filled = 0;
        foreach ((Cell cell, PlantType targetPlantType, Plant plantPhantom) in watchStarSlotList)
        {
            // A plant of the wrong kind meets neither branch: it adds nothing to the count and
            // leaves the phantom as it was.
            if (cell.CurrentPlantOnCell is not { } plant)
            {
                plantPhantom.Node.Active = true;
            }
            else if (plant.plantType == targetPlantType)
            {
                plantPhantom.Node.Active = false;
                filled++;
            }
        }

        // Two right plants out of five give 0.4. The Max keeps an empty pattern from dividing by
        // zero.
        EventMgr.Broadcast(new OnStageProgressChange(filled / (float)Math.Max(1, watchStarSlotList.Count)));
        if (filled == watchStarSlotList.Count)
        {
            // Settled first: the enemies that die now may change cells themselves.
            isSettled = true;
            EnemyManager.Instance.FallRewardByOther(Vector2.Zero);
        }
    }

    private sealed record WatchStarSlot(Cell cell, PlantType targetPlantType, Plant plantPhantom);
}
