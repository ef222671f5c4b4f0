namespace Starbloom.Enemies;

/// <summary>A schoolbag: only in the way, with nothing inside.</summary>
public sealed class JuniorSchoolbag : StarLightBag
{
    public override ObstacleType obstacleType => ObstacleType.小学生书包;

    protected override void CreateFallReward()
    {
    }
}
