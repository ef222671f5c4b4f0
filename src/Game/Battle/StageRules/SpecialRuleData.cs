namespace Starbloom.Battle;

/// <summary>What a stage rule needs to know about one stage.</summary>
public abstract class SpecialRuleData
{
    public int stageIndex;
}
