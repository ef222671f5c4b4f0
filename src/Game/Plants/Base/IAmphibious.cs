namespace Starbloom.Plants;

/// <summary>A plant that behaves differently in open water; it is told whenever plants come, go or move.</summary>
public interface IAmphibious
{
    void ChangeIsInWater();
}
