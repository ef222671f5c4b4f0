namespace Starbloom.Plants;

/// <summary>A vase sunflower that pays out its savings and perishes when it is full, and loses them if it dies before.</summary>
public sealed class PerishSunFlower : Sunflower
{
    public override PlantType plantType => PlantType.湮灭水瓶葵;

    public override PlantQualityType plantQualityType => PlantQualityType.绿卡植物;

    protected override void FullEvent()
    {
        SunManager.Instance.CreateCustomStarLight(Position, StarProduced, 1);
        DieByPerish();
    }

    protected override void ReleaseStarLightWhenDie()
    {
    }
}
