namespace Starbloom.Plants;

/// <summary>A plant that makes starlight at intervals while the battle is in play.</summary>
public abstract class ProducePlant : Plant
{
    public float produceDuration = 24;

    /// <summary>Seconds to the next production; the kind sets the first when it is planted.</summary>
    protected float produceTimer;

    public abstract void ProduceStarLight();

    protected override void EnableAwakeUpdate() => ProduceStarLightUpdate();

    protected virtual void ProduceStarLightUpdate()
    {
        if (GameEntry.Instance.isInGame && produceTimer.RunDown())
        {
            produceTimer = CountNextProduceTime();
            anim.SetTrigger("ProduceTrig");
            ProduceAdditionalAnim();
        }
    }

    protected virtual void ProduceAdditionalAnim()
    {
    }

    /// <summary>Cold, which slows every other family, makes starlight condense twice as fast.</summary>
    protected virtual float CountNextProduceTime() => produceDuration.Varied() * (IsCold ? 0.5f : 1);

    protected void ProduceMiniStarLight() => SunManager.Instance.CreateMiniStarLight(Position);

    protected void ProduceSmallStarLight() => SunManager.Instance.CreateSmallStarLight(Position);

    protected void ProduceMediumStarLight() => SunManager.Instance.CreateMediumStarLight(Position);

    protected void ProduceBigStarLight() => SunManager.Instance.CreateBigStarLight(Position);
}
