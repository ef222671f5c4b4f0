/*
 * Spends mana, shown as hearts, to charm the nearest enemy. EnableAwakeUpdate starts the charm
 * clip, whose events reach DoCharm and EndCharm through VirgoShroomAnimTrigger. EndCharm has to
 * follow each start, since it takes back the invincibility and the isCharming flag that block the
 * next charm.
 */
namespace Starbloom.Plants;

/// <summary>The virgin mushroom: she charms an enemy for each of her hearts and leaves when they are spent.</summary>
public sealed class VirgoShroom : Plant
{
    // A heavy enemy takes all the mana, and gives in if a draw up to its resistance falls below it.
    private const float GiantResistance = 3;
    private const float CarResistance = 2;

    public float restoreManaDuration = 30;

    [Bind] private Node[] heartArray = [];
    [Bind] private Node starEftTrans = null!;

    private bool isCharming;
    private int currentMana;
    private float restoreManaTimer;

    public override PlantType plantType => PlantType.处女菇;

    public override bool IsMushroom => true;

    public int CurrentMana
    {
        get => currentMana;
        private set
        {
            // Change mana through this property: writing the field alone would leave the old
            // number of hearts on show.
            currentMana = value;
            heartArray.ShowFirst(value);
        }
    }

    private int MaxMana => ByGrade(2, 3, 3);

    public override void TranslationToDisable()
    {
        base.TranslationToDisable();
        // Hides the hearts without touching the mana, so that enabling can show the same count
        // again.
        heartArray.ShowFirst(0);
    }

    public override void TranslationToEnable()
    {
        base.TranslationToEnable();
        heartArray.ShowFirst(CurrentMana);
    }

    public void DoCharm()
    {
        // The enemy is looked up again, as the nearest may have changed since the clip was
        // triggered. With none, or one that cannot be charmed, no mana is spent.
        if (NearestEnemy() is not { } enemy)
        {
            return;
        }

        ParticleEft.Play(EffectConf.Instance.blueFourStarEffect, starEftTrans.Position);
        AudioManager.Ins.PlayManaSfx();
        if (!enemy.CanBeCharm)
        {
            return;
        }

        bool isHeavy = enemy.IsZombieHeavy();
        // With 1 mana a giant gives in to a draw of 0.9 but resists one of 1.5. Other enemies need
        // no draw.
        if (!isHeavy || Rng.Rules.Range(0, enemy.IsGiantZombie ? GiantResistance : CarResistance) < CurrentMana)
        {
            enemy.TranslationToCharmState();
        }

        // Paid even when a heavy enemy has resisted.
        CurrentMana = isHeavy ? 0 : CurrentMana - 1;
    }

    public void EndCharm()
    {
        isInvincible = isCharming = false;
        if (CurrentMana <= 0)
        {
            anim.SetTrigger("DepartureTrig");
        }
    }

    protected override void EventWhenPlanted()
    {
        CurrentMana = MaxMana;
        isCharming = false;
        restoreManaTimer = restoreManaDuration;
    }

    protected override void EnableAwakeUpdate()
    {
        if (!isCharming && CurrentMana > 0 && IsTimeToDetect() && NearestEnemy() is { CanBeCharm: true })
        {
            anim.SetTrigger("CharmTrig");
            isInvincible = isCharming = true;
        }

        // The timer is asked only at the top grade and below full mana; each time it is due it
        // gives back one heart.
        if (Grade == MaxGrade && CurrentMana < MaxMana && restoreManaTimer.Every(restoreManaDuration, Countdown.Spread))
        {
            CurrentMana++;
        }
    }

    protected override void EventWhenRisingStarGrade() => CurrentMana = MaxMana;

    protected override void DeathLanguage() => ParticleEft.Play(EffectConf.Instance.pinkAirParticle, Position);

    private Enemy? NearestEnemy() => EnemyWithin(mediumDetectDis);
}
