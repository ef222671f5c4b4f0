namespace Starbloom.Plants;

/// <summary>The maiden nut: it charms the enemies it strikes, one for each of its hearts, and vanishes with the last.</summary>
public sealed class VirgoNutBowling : NutBowling
{
    public int maxMana = 3;

    [Bind] private Node[] manaList = [];
    private int currentMana;

    public override PlantType plantType => PlantType.处女坚果保龄球;

    public int CurrentMana
    {
        get => currentMana;
        private set
        {
            currentMana = value;
            manaList.ShowFirst(value);
        }
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        CurrentMana = maxMana;
    }

    protected override void EventWhenStrikeZombie(Enemy enemy)
    {
        enemy.TranslationToCharmState();
        canStrike = false;
        ChangeMoveDuration();
        if (--CurrentMana <= 0)
        {
            ParticleEft.Play(GameConf.Instance.pinkAirMassEffect, Position);
            Die();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        CurrentMana = maxMana;
    }
}
