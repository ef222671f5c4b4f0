/*
 * Drives the card-draw window by clicking its buttons by node path and hands a picture name to the
 * caller's callback at each stage. The purse is empty at first, so that confirming a draw leads to
 * the panel for missing coins; it is then filled for a ten draw, a single draw and the tour of the
 * pools. Each reveal has to be closed before the next button is pressed.
 */
using Starbloom.Data;
using Starbloom.DrawCards;
using Starbloom.Progression;

namespace Starbloom.Editor;

/// <summary>What the card-draw window shows beyond its first page: each pool, its details, the reveal and the prizes.</summary>
internal static class DrawScenes
{
    private const int RevealShots = 7;
    private const float RevealShotSeconds = 0.5f;
    private const float PrizesSeconds = 10;

    /// <summary>Starts in the main menu, and calls <paramref name="shoot"/> at each moment worth a picture.</summary>
    public static void Walk(HeadlessHost host, Action<string> shoot)
    {
        UI_DrawCardsWindow window = MainMenuSceneController.Instance.drawCardsWindow;
        CoinManager.Ins.StarCoin = 0;
        window.OpenWindow();
        host.Run(1);
        Press("singleBtn");
        shoot("draw-confirm");
        Press("confirmBtn");
        shoot("draw-lack");
        Press("lackCoinPanel/mBtn");

        CoinManager.Ins.StarCoin = UI_DrawCardsWindow.GetDrawCost(30);
        // Five below SureDraw is less than the ten draws that follow, so the count reaches it
        // within this batch.
        DrawCardsMgr.Ins.DrawCount = DrawCardsMgr.Ins.Odds.SureDraw - 5;
        Press("tenDrawBtn");
        Press("confirmBtn");
        for (int i = 1; i <= RevealShots; i++)
        {
            // The first shot comes 0.4 s after the confirming click, the wait inside Press, and
            // the seventh at 3.4 s.
            shoot($"draw-reveal{i}");
            host.Run(RevealShotSeconds);
        }

        TakePrizes("draw-ten");
        Press("singleBtn");
        Press("confirmBtn");
        TakePrizes("draw-one");
        foreach ((int index, UI_DrawCardsPoolBtnWithPanle pool) in window.poolBtnWithPanleList.Index())
        {
            Press(pool.mBtn.Node.Name);
            shoot($"draw-pool{index}");
            Press("detailBtn");
            shoot($"draw-details{index}");
            Press("detailPanel/mBtn");
        }

        void Press(string path)
        {
            host.Click(window.Node.Find(path)!);
            host.Run(0.4f);
        }

        void TakePrizes(string name)
        {
            host.Run(PrizesSeconds);
            shoot(name);
            Press("reveal/closeBtn");
        }
    }
}
