namespace Starbloom.Plants;

/// <summary>The cabbage's fortress form, which is tough and stands on bare tiles.</summary>
public sealed class OphiuchusCabbage_defense : OphiuchusCabbage
{
    public override PlantType plantType => PlantType.蛇夫卷心菜_防守型;

    public override bool CanGrowInTile => true;
}
