namespace Starbloom.Plants;

/// <summary>The crab nut's shell and its three stages of wear.</summary>
public sealed class CancerNut_DefaultSkinInfo
{
    [Bind] public SpriteRenderer nutSr = null!;
    [Bind] public Sprite fullNutSprite = null!;
    [Bind] public Sprite halfNutSprite = null!;
    [Bind] public Sprite wornNutSprite = null!;
}
