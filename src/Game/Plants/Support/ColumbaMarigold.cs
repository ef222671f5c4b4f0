/*
 * Times its coins with produceTimer and only starts the produce clip; the coin itself is made when
 * the clip's event calls ProduceStarCoin. Each coin raises CurrentProduceNum, whose setter hands
 * out the gifts, so assigning that property can have effects beyond storing a number.
 */
namespace Starbloom.Plants;

/// <summary>The dove marigold: star coins while the battle lasts, and a gift with every fifth.</summary>
public sealed class ColumbaMarigold : Plant
{
    private const int CoinsPerGift = 5;
    private const int HealPoint = 200;
    private const int PinkStars = 8;

    public float produceTime = 20;

    private float produceTimer;
    private int currentProduceNum;

    public override PlantType plantType => PlantType.天鸽金盏;

    /// <summary>The coins of this cycle of four gifts.</summary>
    public int CurrentProduceNum
    {
        get => currentProduceNum;
        private set
        {
            // Gifts fall at 5, 10, 15 and 20 coins, and the numbers between match no case. The
            // last case writes 0 to the field itself, which starts the next cycle without running
            // the setter again.
            currentProduceNum = value;
            switch (value)
            {
                case CoinsPerGift:
                    ProduceStarLight();
                    break;
                case 2 * CoinsPerGift:
                    HealingPlant();
                    break;
                case 3 * CoinsPerGift:
                    ShootPinkStar();
                    break;
                case >= 4 * CoinsPerGift:
                    ProduceRandomBoxCard();
                    currentProduceNum = 0;
                    break;
            }
        }
    }

    public void ProduceStarCoin()
    {
        SunManager.Instance.CreateStarCoin(Position, 1);
        CurrentProduceNum++;
    }

    protected override void EventWhenPlanted()
    {
        produceTimer = produceTime.Varied();
        // Zero matches no case, so starting the cycle gives no gift.
        CurrentProduceNum = 0;
    }

    protected override void EnableAwakeUpdate()
    {
        // The left test guards the timer: when it fails, produceTimer is not advanced either.
        if (EnemyManager.Instance.IsHaveZombieReadyToSpawn() && produceTimer.Every(produceTime, Countdown.Spread))
        {
            anim.SetTrigger("ProduceTrig");
        }
    }

    private void ProduceStarLight() => SunManager.Instance.CreateBigStarLight(Position);

    private void HealingPlant() => PlantManager.Instance.GetPlantListInRange(Position, mediumDetectDis).HealHurt(HealPoint);

    private void ShootPinkStar() => BulletManager.Instance.CreatePinkBulletOneByOne(PinkStars, Position, ShadowY, isPlant);

    private void ProduceRandomBoxCard() => CardUIManager.Instance.CreateFallCard(PlantType.随机盒子, Position);
}
