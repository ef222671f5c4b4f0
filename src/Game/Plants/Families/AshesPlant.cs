/*
 * Splits an explosion into a trigger and a blast: planting starts the clip, and its event calls
 * Boom through AshePlantAnimTrig. Subclasses fill in the empty hooks for enemies, obstacles and
 * effects.
 */
namespace Starbloom.Plants;

/// <summary>A plant that explodes as soon as it is awake, and cannot be touched meanwhile.</summary>
public abstract class AshesPlant : AttackPlant
{
    private const float CraterSeconds = 180;

    public void Boom()
    {
        BoomEnemy();
        BoomObstacle();
        BoomEffect();
        // Comes last, so the hooks above run while the plant is still in place.
        Die();
    }

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        isInvincible = isIntangible = true;
    }

    protected override void EventWhenPlanted() => anim.SetTrigger("BoomTrig");

    protected virtual void BoomEnemy()
    {
    }

    protected virtual void BoomObstacle()
    {
    }

    protected virtual void BoomEffect()
    {
    }

    protected void LeaveCrater() =>
        Effect_Sr.Play<Hole>(EffectConf.Instance.doomHole, currentCell!.position, CraterSeconds).InitHole(currentCell, false);
}
