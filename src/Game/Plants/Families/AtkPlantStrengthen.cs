namespace Starbloom.Plants;

/// <summary>A boost to a plant's attack, with the seconds it has left.</summary>
public sealed class AtkPlantStrengthen(int value)
{
    public readonly int strengthenValue = value;
    public float strengthenDuration;
}
