/*
 * Fixes the order of an objective's life. Setting the data clears isSettled before
 * SpecialRuleStart runs, and a reset unregisters the listeners before ResetData, so that no event
 * reaches a half-cleared rule.
 */
namespace Starbloom.Battle;

/// <summary>An objective that takes the place of a stage's wave progress.</summary>
public abstract class StageSpecialRule
{
    public bool isSettled { get; protected set; }

    protected SpecialRuleData? mSpecialRuleData { get; private set; }

    public void SetSpecialRuleData(SpecialRuleData? data)
    {
        mSpecialRuleData = data;
        isSettled = false;
        SpecialRuleStart();
    }

    public void ResetSpecialRuleData()
    {
        UnRegisterSpecialRule();
        ResetData();
    }

    public abstract void UnRegisterSpecialRule();

    protected abstract void SpecialRuleStart();

    protected abstract void ResetData();
}
