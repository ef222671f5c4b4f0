namespace Starbloom.Plants;

/// <summary>A named boost to a plant's attack, with the seconds it has left.</summary>
public sealed class AtkPlantStrengthen(string name, int value)
{
    public readonly string name = name;
    public readonly int strengthenValue = value;
    public float strengthenDuration;
}
