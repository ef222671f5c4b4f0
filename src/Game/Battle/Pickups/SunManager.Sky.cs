/*
 * Runs two timers in LogicUpdate, one for starlight and one for seed cards, each behind a flag
 * that StartProduce sets from the map and the stage mode. When a timer is due, PickFall chooses a
 * random path, and a pooled Sun or a new card is sent along it. StopProduce clears both flags,
 * which also halts the timers until the next StartProduce.
 */
namespace Starbloom.Battle;

// What falls from the sky: starlight on the maps that have it, and cards in seed-rain stages.
public sealed partial class SunManager
{
    private const int BigStarlightPercent = 25;
    private const float ThickFogSlowdown = 2;
    private const float CardFallTime = 3;

    public float produceTime = 10;

    private bool isStartProduceStarLight;
    private bool isStartProduceCard;
    private float produceTimer;
    private float cardTimer;

    public void StartProduce()
    {
        isStartProduceStarLight = GameEntry.Instance.canFallStarlight;
        isStartProduceCard = GameEntry.Instance.curStageData.stageMode == Stage.StageModeType.种子雨关;
        produceTimer = cardTimer = produceTime;
    }

    public void StopProduce() => isStartProduceStarLight = isStartProduceCard = false;

    public override void LogicUpdate()
    {
        if (isStartProduceStarLight && produceTimer.RunDown())
        {
            // The fog is looked at only when a drop is due, so a change counts from the next wait
            // on: 10, or 10 * 2 = 20 in thick fog.
            produceTimer = produceTime * (MistManager.Instance is { isThickFog: true } ? ThickFogSlowdown : 1);
            DropStarlight();
        }

        if (isStartProduceCard && GameEntry.Instance.isInGame && cardTimer.Every(produceTime))
        {
            DropCard();
        }
    }

    private static (Vector2 Start, Vector2 End) PickFall()
    {
        Node sunBox = MapManager.Instance.sunBox;
        Node sunTargetBox = MapManager.Instance.sunTargetBox;
        Vector2 start = sunBox.Position + (sunBox.Size * new Vector2(Spread(), Spread()));
        // Keeping the start's X makes the fall vertical.
        return (start, start with { Y = sunTargetBox.Y + (sunTargetBox.Size.Y * Spread()) });

        static float Spread() => Rng.Rules.Range(-0.5f, 0.5f);
    }

    private static void DropStarlight()
    {
        (Vector2 start, Vector2 end) = PickFall();
        bool isBig = Chance.Percent(BigStarlightPercent);
        Sun sun = PoolManager.Ins.GetObj<Sun>(isBig ? GameConf.Instance.bigStarLight : GameConf.Instance.mediumStarLight);
        sun.Position = start;
        sun.InitSun();
        sun.LinearTo(end);
    }

    private static void DropCard()
    {
        (Vector2 start, Vector2 end) = PickFall();
        Card? card = CardUIManager.Instance.CreateNewCard(GameEntry.Instance.curStageData.plantTypeList.RandomPick());
        // Cards move in screen positions, so both ends are converted; without a card nothing
        // falls.
        card?.LineMove(CameraManager.WorldToScreenPos(start), CameraManager.WorldToScreenPos(end), CardFallTime);
    }
}
