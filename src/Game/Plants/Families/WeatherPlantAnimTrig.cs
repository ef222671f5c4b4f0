namespace Starbloom.Plants;

/// <summary>The clip event of weather plants.</summary>
public class WeatherPlantAnimTrig : AnimRelay<WeatherPlant>
{
    public void WeatherAttack() => Owner.WeatherAttack();
}
