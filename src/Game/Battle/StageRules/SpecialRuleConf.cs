namespace Starbloom.Battle;

/// <summary>The data of all stages that have a rule of their own.</summary>
public sealed class SpecialRuleConf : Asset
{
    public List<SpecialRuleData_WatchStar> allSpecialStageRuleDataList = [];

    public SpecialRuleData? GetSpecialStageDataByStageIndex(int stageIndex) =>
        allSpecialStageRuleDataList.Find(data => data.stageIndex == stageIndex);
}
