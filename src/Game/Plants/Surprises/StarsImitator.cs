namespace Starbloom.Plants;

/// <summary>An imitator that turns into a plant of any kind or, with bad luck, into a hostile zombie.</summary>
public class StarsImitator : Plant
{
    public override PlantType plantType => PlantType.星辰模仿者;

    public override PlantQualityType plantQualityType => PlantQualityType.绿卡植物;

    public void Create()
    {
        // Dying resets the grade, so the odds are read first.
        int rate = GetBecomePlantRate();
        Cell cell = currentCell!;
        Die();
        if (Chance.Percent(rate))
        {
            CreatePlant(cell);
            Puff(EffectConf.Instance.bluePurpleAirParticle, cell);
        }
        else
        {
            CreateEnemy(cell);
            Puff(EffectConf.Instance.darkGreenAirParticle, cell);
        }
    }

    protected override void EventWhenPlanted() => anim.SetTrigger("BecomeTrig");

    /// <summary>The good outcome.</summary>
    protected virtual void CreatePlant(Cell cell) =>
        PlantManager.Instance.CreatePlant(PlantConf.Instance.allPlantItemList.RandomPick().plantType, cell);

    protected virtual void CreateEnemy(Cell cell)
    {
        EnemyConf.Instance.LoadEnemyGroup();
        EnemyType kind = EnemyConf.Instance.normalZombieItemList.RandomPick().enemyType;
        EnemyManager.Instance.CreateEnemy(kind, cell.Row, cell.position);
    }

    /// <summary>The chance of the good outcome, in per cent.</summary>
    protected virtual int GetBecomePlantRate() => ByGrade(50, 60, 70);

    private static void Puff(Template air, Cell cell)
    {
        AudioManager.Ins.PlayAirMassBoomSfx();
        ParticleEft.Play(air, cell.position);
    }
}
