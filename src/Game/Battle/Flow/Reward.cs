/*
 * Hops from the drop point to lie in view and flickers until it is pressed. The press kills the
 * remaining enemies, settles the battle as won, unlocks the stage's reward and flies the prize to
 * the centre, where the description window opens. InitReward must run before a press, because it
 * fetches the stage data the press uses.
 */
namespace Starbloom.Battle;

/// <summary>The prize that drops when a stage is beaten; clicking it wins the stage.</summary>
public sealed class Reward : Component, IPointerPress
{
    private const float MinHop = 0.3f;
    private const float MaxHop = 0.7f;
    private const float HopTime = 1;
    private const float CollectedScale = 2;

    /// <summary>A hop that starts in here ends in view and clear of the bars.</summary>
    private static readonly Bounds DropArea = new(new Vector2(-7.2f, -4.3f), new Vector2(6, 3));
    private static readonly Vector2 ViewCentre = new(-1, 0);
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    public float moveDuration = 2;
    public float flickerDuration = 0.5f;

    [Bind] private Image sr = null!;
    private Stage.StageData curStageData = null!;
    private bool isClick;

    public void InitReward(Vector2 createPos)
    {
        JumpFrom(createPos);
        curStageData = GameManager.Ins.curStageData;
        // A stage without a reward picture keeps the sprite that the image already has.
        sr.Sprite = curStageData.GetRewardSprite() ?? sr.Sprite;
        // Not awaited: the flicker runs on by itself while InitReward returns.
        Flicker();
    }

    public void PointerPressed()
    {
        // Lets only the first press count, so the reward is not unlocked twice. The same flag ends
        // the flicker.
        if (isClick)
        {
            return;
        }

        isClick = true;
        EnemyManager.Instance.KillAllZombie();
        AudioManager.Ins.PlaySuccessSfx();
        GameEntry.Instance.GameEndSuccess();
        curStageData.UnlockStageReward(out object? settlement);
        // Ends a hop still in progress, which would otherwise pull against the flight to the
        // centre.
        Node.KillTweens();
        Node.ScaleTo(CollectedScale, moveDuration);
        Node.MoveTo(ViewCentre, moveDuration).OnComplete(() =>
        {
            AudioManager.Ins.PlayGardenBgm();
            UIManager.Instance.rewardDescWindow.ShowRewardDescWindow(settlement);
        });
    }

    private void JumpFrom(Vector2 startPos)
    {
        Node.Active = true;
        // A start outside the area is first moved to its nearest point, so an enemy beaten off
        // screen still drops a prize that can be reached.
        Node.ParabolaMove(DropArea.Nearest(startPos), MinHop, MaxHop, HopTime);
    }

    private async Routine Flicker()
    {
        // Tested once a cycle of two tints, by default one second, so a press in mid-cycle still
        // lets the colour go back to white.
        while (!isClick)
        {
            sr.TintTo(Dimmed, flickerDuration);
            await Wait(flickerDuration);
            sr.TintTo(Color.White, flickerDuration);
            await Wait(flickerDuration);
        }
    }
}
