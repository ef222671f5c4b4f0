/*
 * Waits for a charmable enemy, then starts the hatching clip once; the clip's event calls Attack,
 * which charms, heals the neighbours and ends the plant.
 */
namespace Starbloom.Plants;

/// <summary>The painted egg: it hatches once, charming the enemy before it and healing the plants around it.</summary>
public sealed class SpecialPlant : Plant
{
    private const int HealPoint = 300;

    private bool canCharm = true;

    public override PlantType plantType => PlantType.彩蛋植物;

    private Enemy? Charmable => EnemyWithin(shortDetectDis) is { CanBeCharm: true } enemy ? enemy : null;

    public void Attack()
    {
        // Looked up again because the enemy seen at the trigger may have gone; healing and death
        // follow even without one.
        if (Charmable is { } enemy)
        {
            AudioManager.Ins.PlayManaSfx();
            enemy.TranslationToCharmState();
        }

        foreach (Plant plant in PlantManager.Instance.readPlantList)
        {
            if (plant != this && currentCell!.Adjoins(plant.currentCell))
            {
                plant.HealingHP(HealPoint);
            }
        }

        ParticleEft.Play(EffectConf.Instance.healingParticle, Position + new Vector2(0, 0.5f));
        ParticleEft.Play(EffectConf.Instance.yellowAirParticle, Position);
        Die();
    }

    protected override void EventWhenPlanted() => canCharm = true;

    protected override void EnableAwakeUpdate()
    {
        // canCharm is tested first and cleared below, so the clip is triggered only once per
        // planting.
        if (canCharm && IsTimeToDetect() && Charmable != null)
        {
            anim.SetTrigger("AttackTrig");
            isIntangible = true;
            canCharm = false;
        }
    }
}
