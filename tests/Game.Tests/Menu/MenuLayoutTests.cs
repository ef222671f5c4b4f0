/*
 * Walks through the bag and the card draw and checks at each stop that named parts do not overlap
 * on screen or hide one another. AssertApart compares the screen areas of two nodes as they are at
 * that moment, so the presses before it must have opened the right window. The reveal is judged by
 * drawing order and colour instead, because there the sparks and the caption may share the same
 * place.
 */
using Starbloom.DrawCards;
using static Starbloom.Game.Tests.DrawActions;

namespace Starbloom.Game.Tests;

/// <summary>Parts of the menu's windows that once covered each other.</summary>
public sealed class MenuLayoutTests
{
    /// <summary>
    /// Coins to pay for a ten-card draw, and one stack in the bag so that there is something to
    /// use.
    /// </summary>
    private const string Save =
        """{"starCoinPoint":2000,"inventoryDataDic":{"pairList":[{"Key":1,"Value":{"itemIndex":1,"itemStack":2}}]}}""";

    [Fact]
    public void RibbonsButtonsAndSparksLeaveEachOtherAndTheCaptionsInSight()
    {
        using MenuRun run = MenuRun.InMenu(Save);
        run.Press("bagBtn", "useBtn");
        AssertApart(run, "inventoryWindow/confirmPanel/sprout", "inventoryWindow/panel/title");
        run.Press("inventoryWindow/confirmBtn");
        AssertApart(run, "resultPanel/frame/title", "inventoryWindow/panel/title");
        run.Press("resultPanel/confirmBtn", "inventoryWindow/closeBtn");

        run.Press("gashaponBtn", "detailBtn");
        AssertApart(run, "detailPanel/mBtn", "purse");
        run.Press("detailPanel/mBtn", Ten);
        AssertApart(run, "drawCardsWindow/confirmPanel/sprout", "zodiacBanner/title");
        AssertApart(run, "drawCardsWindow/confirmPanel/sprout", "drawCardsWindow/confirmTmp");
        run.Press(Confirm);

        UI_DrawCardsRewardImg card = run.Find("reveal/firstImg").Get<UI_DrawCardsRewardImg>()!;
        Assert.True(run.RunUntil(() => card.Node.IsActive, 10));
        var drawn = new DrawList();
        drawn.Collect(run.App.Scene.Root);
        // The place in this list is the drawing order, and what comes later is drawn on top. The
        // sparks must come before the name; the lower bound of 0 fails the test if they are not
        // drawn at all, since IndexOf then gives -1.
        List<Renderer> order = [.. Enumerable.Range(0, drawn.Count).Select(i => drawn[i].Renderer)];
        Assert.InRange(
            order.IndexOf(card.Node.Find("sparks")!.Get<ParticleEmitter>()!), 0, order.IndexOf(card.Node.Find("nameTmp")!.Get<Label>()!));

        // Every burst stands out from its halo, a white prize's too.
        foreach (UI_DrawCardsRewardImg prize in run.Find("reveal").GetAllInChildren<UI_DrawCardsRewardImg>())
        {
            (Color halo, Color sparks) = (prize.Node.Find("lightImg")!.Get<Image>()!.Color, prize.Node.Find("sparks")!.Get<ParticleEmitter>()!.Color);
            // On a white halo the sparks need blue or green below 0.8 to count as coloured; halos
            // of other colours pass as they are.
            Assert.True(halo != Color.White || Math.Min(sparks.B, sparks.G) < 0.8f, $"white sparks on the white halo of {prize.Node.Name}");
        }

        run.TakePrizes();
        Assert.Empty(run.Errors);
    }

    private static void AssertApart(MenuRun run, string one, string other) =>
        Assert.False(ScreenArea.Cover(ScreenArea.Of(run.Find(one)), ScreenArea.Of(run.Find(other))), $"{one} covers {other}");
}
