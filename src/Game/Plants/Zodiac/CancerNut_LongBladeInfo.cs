namespace Starbloom.Plants;

/// <summary>The slot of the long-blade skin's shell and the pictures it shows as it wears.</summary>
public sealed class CancerNut_LongBladeInfo
{
    public string slotName = "";
    [Bind] public Sprite fullName = null!;
    [Bind] public Sprite halfName = null!;
    [Bind] public Sprite wornName = null!;
}
