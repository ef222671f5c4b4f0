namespace Starbloom.Skin;

/// <summary>Another look for a plant kind.</summary>
public sealed class SkinData
{
    public int skinIndex;
    public string skinName = "";
    public Sprite? skinSprite;
    public string skinDesc = "";
    public PlantType skinPlantType;
    public Template skinAnimTemplate = null!;
}
