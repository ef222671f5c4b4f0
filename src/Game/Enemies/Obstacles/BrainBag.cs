namespace Starbloom.Enemies;

/// <summary>A bag of brains, which cost starlight; on the player's side it holds starlight instead.</summary>
public sealed class BrainBag : StarLightBag
{
    public override ObstacleType obstacleType => ObstacleType.脑洞背包;

    protected override Template Fragments => EffectConf.Instance.redStarLightBagFragment;

    protected override void CreateFallReward()
    {
        for (int i = 0; i < starlightVal / PickupValue; i++)
        {
            if (isCharm)
            {
                SunManager.Instance.CreateMediumStarLight(Position);
            }
            else
            {
                SunManager.Instance.CreateBrain(Position);
            }
        }
    }
}
