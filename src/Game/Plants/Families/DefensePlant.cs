/*
 * Turns a plant's health into one of three wear states and lets a kind react to each. Filling up,
 * healing and taking damage all end in RefreshStateView, which picks a state from currentHP and
 * maxHP. The matching method records that state and then runs an empty hook for the kind to fill.
 */
namespace Starbloom.Plants;

/// <summary>A plant that is there to be bitten, and shows its wear by thirds of its health.</summary>
public abstract class DefensePlant : Plant
{
    /// <summary>Full, half and worn.</summary>
    public enum DefensePlantState
    {
        满血状态,
        半血状态,
        残血状态,
    }

    public DefensePlantState defensePlantState { get; private set; }

    public override void FullHP()
    {
        base.FullHP();
        RefreshStateView();
    }

    public void RefreshStateView()
    {
        // The result is not compared with the last state, so a hook runs again on each hit or
        // heal, even when nothing has changed. An override must bear being repeated.
        switch (Wear.Pick(currentHP, maxHP, DefensePlantState.满血状态, DefensePlantState.半血状态, DefensePlantState.残血状态))
        {
            case DefensePlantState.满血状态:
                InFullState();
                break;
            case DefensePlantState.半血状态:
                InHalfState();
                break;
            default:
                InWornState();
                break;
        }
    }

    protected override void EventWhenHealingHP()
    {
        base.EventWhenHealingHP();
        RefreshStateView();
    }

    protected override void EventWhenTakeDamage()
    {
        base.EventWhenTakeDamage();
        RefreshStateView();
    }

    protected virtual void InFullState()
    {
        defensePlantState = DefensePlantState.满血状态;
        InFullStateAdditional();
    }

    protected virtual void InHalfState()
    {
        defensePlantState = DefensePlantState.半血状态;
        InHalfStateAdditional();
    }

    protected virtual void InWornState()
    {
        defensePlantState = DefensePlantState.残血状态;
        InWornStateAdditional();
    }

    protected virtual void InFullStateAdditional()
    {
    }

    protected virtual void InHalfStateAdditional()
    {
    }

    protected virtual void InWornStateAdditional()
    {
    }
}
