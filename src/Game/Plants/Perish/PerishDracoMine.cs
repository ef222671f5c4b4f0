namespace Starbloom.Plants;

/// <summary>The dragon mine in perish colours. It has no card, counts as the plain mine and never perishes by itself.</summary>
public sealed class PerishDracoMine : DracoMine
{
    public float maxSelfPerishTime = 15;

    public float maxSelfPerishTimer { get; private set; } = 15;

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        maxSelfPerishTimer = maxSelfPerishTime;
    }
}
