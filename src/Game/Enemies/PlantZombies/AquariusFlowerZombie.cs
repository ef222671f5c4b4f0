/*
 * Makes brains, or starlight once charmed, at its head. SpecialUpdate only sets the animation
 * trigger; the clip event then calls Produce, which creates the pickup and counts it. At death
 * that count sets the worth of the bag.
 */
namespace Starbloom.Enemies;

/// <summary>A star seeker that makes brains, which cost the player starlight, and leaves a bag worth all it made.</summary>
public sealed class AquariusFlowerZombie : StarSeekerZombie
{
    private const float produceTime = 8;
    private const int maxBrainProduced = 12;
    private const int ValuePerBrain = 25;

    private float produceTimer = produceTime;
    private int brainProduced;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.水瓶葵僵尸;

    protected override Template? FallHead => null;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        produceTimer = produceTime.Varied();
        brainProduced = 0;
    }

    public void Produce()
    {
        // The head can come off between the trigger and the clip event, so it is checked again
        // here.
        if (!isHaveHead)
        {
            return;
        }

        if (isBeCharm)
        {
            SunManager.Instance.CreateMediumStarLight(enemyHead.Position);
        }
        else
        {
            SunManager.Instance.CreateBrain(enemyHead.Position);
        }

        // Caps the bag, not the production: after twelve, pickups still appear but the bag stays
        // at 12 * 25 = 300.
        brainProduced = Math.Min(brainProduced + 1, maxBrainProduced);
    }

    protected override void SpecialUpdate()
    {
        // Losing the shield halves the interval, from 8 seconds to 4 before the spread.
        if (isHaveHead && produceTimer.Every(isHaveShieldArmor ? produceTime : produceTime / 2, Countdown.Spread))
        {
            anim.SetTrigger("ProduceTrig");
        }
    }

    protected override void DeathLanguage()
    {
        ObstacleType type = isBeCharm ? ObstacleType.寻星背包 : ObstacleType.脑洞背包;
        // When no bag could be placed the pattern fails and nothing is set.
        if (ToolManager.Ins.TryCreateObstacleInCell(type, currentCell, isBeCharm) is StarLightBag bag)
        {
            bag.starlightVal = ValuePerBrain * brainProduced;
        }
    }
}
