/*
 * Checks how cards are chosen, locked, delivered by conveyor or dropped, and what is paid for
 * them. AtChooser stops a battle at the card chooser and QuietBattle supplies one already in play,
 * after which the tests click slots, bar cards and cells. Slot, Pick and BarKinds translate
 * between plant kinds and the interface. Fallen cards come from a pool, so two tests create a
 * second card and insist that it is the same object before looking for leftovers of its first
 * life.
 */
using Starbloom.Stage;
using static Starbloom.Game.Tests.PlayerActions;
using static Starbloom.Plants.PlantType;

namespace Starbloom.Game.Tests;

/// <summary>The five ways of getting cards, and what a card costs.</summary>
public sealed class CardModeTests
{
    [Fact]
    public void ChosenCardsGoToTheBarAndAreOfferedAgainNextTime()
    {
        using TestBattle battle = AtChooser(StageOf(StageModeType.选卡作战));
        Assert.Equal(2, battle.All<UI_ExcelCardSlot>().Count(slot => slot.state != CardInExcelState.空白));
        // With an empty bar the start button must do nothing.
        battle.Click("rockBtn");
        Assert.True(GameEntry.Instance.isInPreview);

        // Clicked without a wait, so the pick that follows comes while this card is still on its
        // way and is ignored. Only the first kind reaches the bar.
        battle.Host.Click(Slot(battle, 平方射手));
        Pick(battle, 水瓶葵);
        Assert.Equal([平方射手], BarKinds());
        Assert.Equal(CardInExcelState.不可选, Slot(battle, 平方射手).state);

        Pick(battle, 水瓶葵);
        // A click on a bar card gives it back, which makes its slot available again and changes
        // the order of the bar.
        battle.Host.Click(Bar.cardList[0]);
        Pick(battle, 平方射手);
        Assert.Equal([水瓶葵, 平方射手], BarKinds());

        battle.Click("rockBtn");
        battle.RunUntilPlay();
        Assert.Equal(-1, Camera.ViewCentre.X, 0.001f);
        battle.PlayCard(Bar.cardList[1], 3, 1);
        Assert.Equal(平方射手, battle.KindAt(3, 1));

        LoadSceneManager.Ins.ReloadCurrentScene();
        battle.Run(3.5f);
        battle.Click("reChooseLastCardBtn");
        // Asking twice for the last choice must not put the cards on the bar twice.
        battle.Click("reChooseLastCardBtn");
        Assert.Equal([水瓶葵, 平方射手], BarKinds());
    }

    [Fact]
    public void EveryKindCanBeReachedInTheChooserAndTheBarTakesTwelve()
    {
        // The kinds are unlocked before the scene loads, so that the chooser already knows them
        // when it is set up.
        using var battle = new TestBattle(StageOf(StageModeType.选卡作战), beforeLoad: () =>
            PlantConf.Instance.allPlantItemList.ForEach(item => ContractManager.Ins.UnlockPlantByType(item.plantType)));
        battle.Run(3.5f);
        List<PlantType> picked = [];
        foreach (string page in (string[])["whiteBtn", "greenBtn", "blueBtn", "purpleBtn", "goldBtn"])
        {
            battle.Click(page);
            foreach (UI_ExcelCardSlot slot in battle.All<UI_ExcelCardSlot>().Where(slot => slot.state == CardInExcelState.可选))
            {
                Pick(battle, slot.myItem!.plantType);
                // The whole bar is added, not just the kind clicked, so a wrong or surplus card
                // shows up in the comparison. The card is then given back to keep the bar empty
                // for the next.
                picked.AddRange(BarKinds());
                battle.Host.Click(Bar.cardList[0]);
            }
        }

        // Sorting makes the order of the pages irrelevant, while a missing or repeated kind still
        // fails. Kinds without cards are left out.
        Assert.Equal(
            PlantConf.Instance.allPlantItemList.Where(item => item.cardNum > 0).Select(item => item.plantType).Order(),
            picked.Order());

        battle.Click("whiteBtn");
        CardUIManager.Instance.CardChooseExcelUI.RefreshCardDic(Slot(battle, 平方射手).myItem!, 20);
        // Tries one card more than the bar holds, 13 for a limit of 12. The count of 20 set above
        // makes sure that the bar is the limit and not the supply.
        for (int i = 0; i <= UI_CardList.maxCardNum; i++)
        {
            Pick(battle, 平方射手);
        }

        Assert.Equal(UI_CardList.maxCardNum, Bar.cardList.Count);
    }

    [Fact]
    public void LockedCardsStayOnTheBarAndAreEnoughToStart()
    {
        using TestBattle battle = AtChooser(StageOf(StageModeType.锁部分卡, 水瓶葵, 巨蟹坚果));
        Assert.Equal(CardInExcelState.不可选, Slot(battle, 水瓶葵).state);
        // A click would give back a chosen card, but a locked one must stay.
        battle.Host.Click(Bar.cardList[0]);
        Assert.Equal([水瓶葵, 巨蟹坚果], BarKinds());

        battle.Click("rockBtn");
        battle.RunUntilPlay();
        battle.PlayCard(Bar.cardList[0], 0, 0);
        Assert.Equal(水瓶葵, battle.KindAt(0, 0));
    }

    [Fact]
    public void ABarCardIsPaidForAndWaitsForItsCooldownAndForStarlight()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        Card card = Bar.cardList[0];
        battle.PlayCard(card, 1, 1);
        // The card is still cooling down, so this attempt must neither plant nor charge anything.
        battle.PlayCard(card, 2, 1);
        Assert.Single(battle.Plants);
        Assert.Equal(500 - card.myItem.cost, battle.Starlight);
        Assert.Equal(card.myItem.cd, battle.RunUntil(() => card.cardState == CardState.可以种植, 60), 0.2f);

        // One point short of the cost is refused. The one point added next makes the exact price,
        // which is accepted and leaves 0.
        SunManager.Instance.SunPoint = card.myItem.cost - 1;
        battle.PlayCard(card, 2, 1);
        Assert.Single(battle.Plants);
        SunManager.Instance.AddSun(1);
        battle.PlayCard(card, 2, 1);
        Assert.Equal((2, 0), (battle.Plants.Count, battle.Starlight));
    }

    [Fact]
    public void AGoldCardCostsMoreForEachOfItsPlantsInPlay()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 神射手));
        Card card = Bar.cardList[0];
        SunManager.Instance.SunPoint = 5000;
        battle.RunUntil(() => card.cardState == CardState.可以种植, 120);
        battle.Plant(神射手, 0, 0);
        battle.Plant(神射手, 0, 4);
        battle.PlayCard(card, 4, 2);

        // The two plants already in play add 100 each to the price paid. The newly planted third
        // then raises the price on the label to 300 above the base.
        Assert.Equal(5000 - card.myItem.cost - 200, battle.Starlight);
        Assert.Equal($"{card.myItem.cost + 300}", card.Node.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void TheConveyorBringsFreeCardsUntilItIsFull()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.传送带关, 巨蟹坚果));
        ConveyCardListUI belt = CardUIManager.Instance.ConveyCardListUI;
        battle.Run(120);
        // Two minutes are enough to fill the belt, and 14 is where it stops.
        Assert.Equal(14, belt.conveyCardList.Count);

        battle.PlayCard(belt.conveyCardList[0], 4, 4);
        Assert.Equal((巨蟹坚果, 13, 500), (battle.KindAt(4, 4), belt.conveyCardList.Count, battle.Starlight));
        Assert.Empty(CardUIManager.Instance.fallCardList);
        // Taking a card off the full belt must set the supply going again.
        battle.RunUntil(() => belt.conveyCardList.Count == 14, 6.1f);
    }

    [Fact]
    public void SeedRainDropsFreeCardsThatCanBePlantedWhereTheyLie()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.种子雨关, 巨蟹坚果));
        battle.Run(23);
        Assert.Equal(2, CardUIManager.Instance.fallCardList.Count);

        Card card = CardUIManager.Instance.fallCardList[0];
        battle.Host.Click(card);
        // The first click takes the card into the hand, the second plants it in the cell under the
        // same spot. Starlight stays at 500.
        battle.Host.Click(card);
        Assert.Equal((巨蟹坚果, 500), (Assert.Single(battle.Plants).plantType, battle.Starlight));
        Assert.Single(CardUIManager.Instance.fallCardList);
    }

    [Fact]
    public void ACardThatExpiresInTheHandDoesNotUseUpItsSuccessor()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        Card card = CardUIManager.Instance.CreateFallCard(巨蟹坚果, Vector2.Zero)!;
        battle.Run(1);
        battle.Host.Click(card);
        // A card lasts 30 s, and 1 s has already passed.
        Assert.Equal(29, battle.RunUntilGone(card, 31), 0.2f);

        Assert.Same(card, CardUIManager.Instance.CreateFallCard(水瓶葵, Vector2.Zero));
        battle.ClickCell(0, 0);
        // The hand still plants the expired nut, although its card object now stands for another
        // kind. That card must stay in the list.
        Assert.Equal(巨蟹坚果, battle.KindAt(0, 0));
        Assert.Same(card, Assert.Single(CardUIManager.Instance.fallCardList));
    }

    [Fact]
    public void AFallenCardsPictureFlickersFromFifteenSecondsLeftFasterFromFiveAndRestsWhenTheCardIsReused()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        Card card = CardUIManager.Instance.CreateFallCard(巨蟹坚果, Vector2.Zero)!;
        Image picture = card.Node.Find("cardImage")!.Get<Image>()!;
        var alphas = new List<(float Time, float Alpha)>();
        // Samples the picture once per frame until the card expires and its node is switched off.
        for (float time = 0; card.Node.IsActive; time += HeadlessHost.DefaultFrameSeconds)
        {
            battle.Run(HeadlessHost.DefaultFrameSeconds);
            alphas.Add((time, picture.Alpha));
        }

        // From 15 s left, in steps of 0.7 s: white, hold, down to half, hold, and round again.
        Assert.Equal([1, 1, 0.5f, 1, 0.5f], new[] { 14.9f, 16.05f, 17.45f, 18.85f, 20.25f }.Select(AlphaAt));

        // From 5 s left a round of half the step runs beside it, so the picture reaches half well within one slow round.
        float[] halves =
            [.. alphas.Where((seen, i) => i > 0 && seen.Alpha <= 0.51f && alphas[i - 1].Alpha > 0.51f).Select(seen => seen.Time)];
        // A slow round is four steps of 0.7 s, so half is first reached at about 17.1 s and again
        // 2.8 s later, at about 19.9 s. Once the fast round joins in, some gap must fall below 2
        // s.
        Assert.Equal(2.8f, halves[1] - halves[0], 0.1f);
        Assert.InRange(halves.Zip(halves[1..], (earlier, later) => later - earlier).Min(), 0, 2);

        Assert.Same(card, CardUIManager.Instance.CreateFallCard(水瓶葵, Vector2.Zero));
        Assert.Equal(1, picture.Alpha);
        // Far from its own last 15 s the new card must stay white, so a flicker left running from
        // the first life would be caught here.
        battle.Run(10);
        Assert.Equal(1, picture.Alpha);

        float AlphaAt(float time) => MathF.Round(alphas.First(seen => seen.Time >= time).Alpha, 2);
    }

    /// <summary>
    /// The 3.5 s bring the battle to the open chooser. The one unlocked kind joins the kind that is
    /// available from the start, so two can be chosen.
    /// </summary>
    private static TestBattle AtChooser(StageData stage)
    {
        var battle = new TestBattle(stage, beforeLoad: () => ContractManager.Ins.UnlockPlantByType(水瓶葵));
        battle.Run(3.5f);
        return battle;
    }

    /// <summary>
    /// Empty slots have no item and never match. Single throws when the kind is not on the page
    /// shown.
    /// </summary>
    private static UI_ExcelCardSlot Slot(TestBattle battle, PlantType kind) =>
        battle.All<UI_ExcelCardSlot>().Single(slot => slot.myItem?.plantType == kind);

    /// <summary>
    /// Waits until the card has reached the bar, because a pick made while another is under way is
    /// ignored.
    /// </summary>
    private static void Pick(TestBattle battle, PlantType kind)
    {
        battle.Host.Click(Slot(battle, kind));
        battle.Run(0.4f);
    }

    private static PlantType[] BarKinds() => [.. Bar.cardList.Select(card => card.GetPlantType())];
}
