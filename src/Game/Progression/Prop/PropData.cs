namespace Starbloom.Prop;

/// <summary>What the player is told about a prop.</summary>
public sealed class PropData
{
    public int propIndex;
    public string propName = "";
    public Sprite? propSprite;
    public string propDesc = "";
}
