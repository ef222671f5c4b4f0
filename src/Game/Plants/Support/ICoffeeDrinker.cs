namespace Starbloom.Plants;

/// <summary>A plant that acts differently once a coffee bean was served on its cell.</summary>
public interface ICoffeeDrinker
{
    void AwakeByCoronaBorealisCoffeeBean();
}
