/*
 * Sells draws from the chosen pool and starts the reveal of what was won. A draw button opens the
 * confirm panel, whose callback, Draw, lets the manager pay and grant, then hands the prize list
 * to the animation. Created prepares the manager and the animation, Started binds the buttons, and
 * Activated returns to the first pool and listens for coin and count changes until Deactivated.
 * curPoolIndex ties the tabs, the detail panel and the draw together, and the cancellation source
 * lives as long as the window.
 */
namespace Starbloom.DrawCards;

/// <summary>The window in which star coins are spent on draws from one of the pools.</summary>
public sealed class UI_DrawCardsWindow : BlackScreenWindow
{
    private const int SingleCost = 100;
    private const int BatchSize = 10;
    /// <summary>
    /// Ten coins less than ten single draws, which would cost 1000.
    /// </summary>
    private const int BatchCost = 990;
    private const int KeyCoins = 1000;
    private const float PoolFadeSeconds = 0.3f;

    public List<UI_DrawCardsPoolBtnWithPanle> poolBtnWithPanleList = [];
    public bool isDeveloper;

    /// <summary>
    /// Its token runs through each reveal, so that destroying the window ends the waits.
    /// </summary>
    private readonly CancellationTokenSource cts = new();
    [Bind] private Label starCoinTmp = null!;
    [Bind] private Button detailBtn = null!;
    [Bind] private Label drawCountTmp = null!;
    [Bind] private UI_DrawCardsPity pity = null!;
    [Bind] private Button singleBtn = null!;
    [Bind] private Button tenDrawBtn = null!;
    [Bind] private Label singlePrice = null!;
    [Bind] private Label tenDrawPrice = null!;
    [Bind] private UI_DrawCardsDetail detailPanel = null!;
    [Bind] private UI_ConfirmPanel confirmPanel = null!;
    [Bind] private UI_PanelCloseSelf lackCoinPanel = null!;
    private int curPoolIndex;
    private Tween curPoolTween;
    private Tween newPoolTween;
    private IDrawCardsAnim? animWindow;

    /// <summary>
    /// The button label, the question and the payment all take their price from here, so they
    /// agree: 1 gives 100, 3 would give 300, and 10 gives 990.
    /// </summary>
    public static int GetDrawCost(int count) => count == BatchSize ? BatchCost : SingleCost * count;

    protected override void Created()
    {
        base.Created();
        DrawCardsMgr.Ins.InitMgr();
        // Inactive children are searched too, because the reveal switches its own node off when
        // closed. If none is found, draws still go through, only without a scene.
        animWindow = Node.GetInChildren<IDrawCardsAnim>(includeInactive: true);
        animWindow?.InitAnimWindow();
    }

    protected override void Started() => BindBtnFunction();

    protected override void Activated()
    {
        ShowFirstPool();
        EventMgr.AddListener<OnStarCoinChange>(RefrshStarCoin);
        EventMgr.AddListener<OnDrawCountChange>(RefreshDrawCount);
        // Both handlers ignore their argument and read the current values, so null serves to catch
        // up on changes made while the window was closed.
        RefrshStarCoin(null);
        RefreshDrawCount(null);
    }

    protected override void Deactivated()
    {
        EventMgr.RemoveListener<OnStarCoinChange>(RefrshStarCoin);
        EventMgr.RemoveListener<OnDrawCountChange>(RefreshDrawCount);
    }

    protected override void Step()
    {
        if (Input.Pressed(Key.T))
        {
            CoinManager.Ins.AddStarCoin(KeyCoins);
        }
    }

    protected override void Destroyed()
    {
        // Cancel has to come first, since a disposed source throws when it is cancelled.
        cts.Cancel();
        cts.Dispose();
    }

    private void BindBtnFunction()
    {
        // The button has a click of its own, on top of the closing window's.
        closeBtn.BindButton(AudioManager.Ins.PlayLightClickSfx);
        foreach ((int index, UI_DrawCardsPoolBtnWithPanle pool) in poolBtnWithPanleList.Index())
        {
            // Each pass of the loop has its own index, so each tab's handler keeps the number of
            // its own pool.
            pool.mBtn.Button.BindLightClick(() => SwitchPool(index));
        }

        detailBtn.BindLightClick(ShowDetail);
        BindDrawBtn(singleBtn, singlePrice, 1);
        BindDrawBtn(tenDrawBtn, tenDrawPrice, BatchSize);
    }

    private void BindDrawBtn(Button button, Label price, int count)
    {
        price.Text = GetDrawCost(count).ToString();
        button.BindLightClick(() => ClickDrawBtn(count));
    }

    private void ShowDetail()
    {
        detailPanel.Node.Active = true;
        // Filled at each opening, because the pool and the owned prizes may have changed since the
        // last one.
        detailPanel.Show(curPoolIndex);
    }

    private void ClickDrawBtn(int count)
    {
        confirmPanel.Node.Active = true;
        // Only the count is captured; the pool is read from curPoolIndex when the player confirms.
        confirmPanel.SetupConfirmPanel($"确认花费星币{GetDrawCost(count)}进行{count}次抽卡吗？", () => Draw(count));
    }

    private void Draw(int count)
    {
        DrawCardsMgr lottery = DrawCardsMgr.Ins;
        int cost = GetDrawCost(count);
        // The prizes are granted within this call, before the reveal, so cutting the animation
        // short costs the player nothing.
        if (!lottery.TryDraw(count, curPoolIndex, cost))
        {
            // The other refusal is a pool without prizes, which no number of coins would mend.
            if (CoinManager.Ins.StarCoin < cost)
            {
                lackCoinPanel.Node.Active = true;
            }
            else
            {
                AudioManager.Ins.PlayChooseCardFailSfx();
            }

            return;
        }

        if (isDeveloper)
        {
            Log.Info($"抽卡动画！是否出金：{lottery.isGold}，已经抽取了{lottery.DrawCount}次");
            lottery.drawRewardList.ForEach(prize => Log.Info("抽出了：" + prize.rewardName));
        }

        // Not awaited, so the click handler returns at once while the reveal runs on.
        _ = WaitDrawCardsAnim(cts.Token, lottery.drawRewardList, lottery.isGold);
    }

    private async Routine WaitDrawCardsAnim(CancellationToken token, List<DrawCardsData> prizes, bool isGold)
    {
        if (animWindow != null)
        {
            animWindow.EnableAnim();
            await animWindow.PlayAnim(token, prizes, isGold);
            animWindow.EndAnim();
        }
    }

    private void SwitchPool(int index)
    {
        // Without this, old and next would be the same banner, given a fade out and a fade in at
        // once.
        if (index == curPoolIndex)
        {
            return;
        }

        (UI_DrawCardsPoolBtnWithPanle old, UI_DrawCardsPoolBtnWithPanle next) =
            (poolBtnWithPanleList[curPoolIndex], poolBtnWithPanleList[index]);
        curPoolIndex = index;
        // Running fades are finished before the banners are touched. On a quick switch from pool 0
        // to 1 and back, the first fade's callback hides pool 0 here, before it is shown again;
        // left running, it would hide the banner just chosen.
        curPoolTween.Complete();
        newPoolTween.Complete();
        old.Choose(false);
        // The old banner stays active until its fade ends, or it would vanish at once.
        curPoolTween = old.mCanvasGroup.FadeTo(0, PoolFadeSeconds).OnComplete(() => old.ShowPanel(false, 0));
        next.Choose(true);
        next.ShowPanel(true, 0);
        newPoolTween = next.mCanvasGroup.FadeTo(1, PoolFadeSeconds);
    }

    /// <summary>Also hides the other banners, or the one seen last would cover the pool that is drawn from.</summary>
    private void ShowFirstPool()
    {
        curPoolIndex = 0;
        // Killed and not completed, as the loop below sets the state of every banner outright; a
        // fade left alive would overwrite it.
        curPoolTween.Kill();
        newPoolTween.Kill();
        foreach ((int index, UI_DrawCardsPoolBtnWithPanle pool) in poolBtnWithPanleList.Index())
        {
            pool.Choose(index == 0);
            pool.ShowPanel(index == 0, 1);
        }
    }

    private void RefrshStarCoin(OnStarCoinChange? change) => starCoinTmp.Text = CoinManager.Ins.StarCoin.ToString();

    private void RefreshDrawCount(OnDrawCountChange? change)
    {
        drawCountTmp.Text = $"历史抽取：{DrawCardsMgr.Ins.DrawCount}";
        // The bar depends on the draw count alone, so it is refreshed together with the label by
        // the one event.
        pity.Show(DrawCardsMgr.Ins.DrawCount);
    }
}
