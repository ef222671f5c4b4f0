namespace Starbloom.Plants;

/// <summary>A box that turns into a plant of any kind, wide awake and of the box's own grade.</summary>
public class RandomBox : Plant
{
    public override PlantType plantType => PlantType.随机盒子;

    public override PlantQualityType plantQualityType => PlantQualityType.绿卡植物;

    public void Create()
    {
        CreatePlant();
        CreateAirMass();
    }

    protected override void EventWhenPlanted() => anim.SetTrigger("BecomeTrig");

    protected virtual void CreatePlant() => TurnIntoAnyPlant(Grade);

    protected virtual void CreateAirMass() => ParticleEft.Play(EffectConf.Instance.bluePurpleAirParticle, Position);

    protected void TurnIntoAnyPlant(int grade)
    {
        Cell cell = currentCell!;
        Die();
        Plant plant = PlantManager.TakePlant(PlantConf.Instance.allPlantItemList.RandomPick().plantType);
        plant.isCreateByBox = true;
        plant.InitPlant(cell);

        // A base, shell or bean that found its slot taken has merged and is back in the pool.
        if (plant.IsAlive)
        {
            plant.InitStarLv(isSpecify: true, grade);
        }
    }
}
