/*
 * Drives planting and the props through clicks and key taps on a running battle, then checks the
 * cells, the starlight and the hand. BattleOn opens a stage with 500 starlight and returns once
 * the first card can be planted, so expected totals count from 500. battle.Plant puts a plant down
 * without spending starlight, while PlayCard goes through the card. AssertHandIsEmpty then looks
 * for held plants, tools or lit squares left behind.
 */
using Starbloom.Stage;
using static Starbloom.Game.Tests.PlayerActions;
using static Starbloom.Plants.PlantType;

namespace Starbloom.Game.Tests;

/// <summary>Planting by hand, and the three props.</summary>
public sealed class HandTests
{
    /// <summary>
    /// On the pool map lane 5 takes 平方射手 and lane 2 refuses it, while 双鱼莲叶 stays in lane 2 and is
    /// refused in lane 0. On the roof, cell (4, 2) refuses 平方射手 but takes 南冕星盆.
    /// </summary>
    [Theory]
    [InlineData(MapType.五路黑夜, 平方射手, 8, 4, true, "")]
    [InlineData(MapType.五路黑夜, 平方射手, 9, 2, false, "")]
    [InlineData(MapType.五路深夜, 平方射手, 3, 2, false, "")]
    [InlineData(MapType.六路泳池, 平方射手, 3, 5, true, "")]
    [InlineData(MapType.六路泳池, 平方射手, 3, 2, false, "请先种植莲叶哦！")]
    [InlineData(MapType.五路屋顶, 平方射手, 4, 2, false, "")]
    [InlineData(MapType.五路屋顶, 平方射手, 0, 0, true, "")]
    [InlineData(MapType.五路屋顶, 南冕星盆, 4, 2, true, "")]
    [InlineData(MapType.六路泳池, 双鱼莲叶, 3, 2, true, "")]
    [InlineData(MapType.六路泳池, 双鱼莲叶, 3, 0, false, "请将该植物种植在水中！")]
    public void TheGroundDecidesWhetherAPlantStays(MapType map, PlantType kind, int column, int lane, bool stays, string tip)
    {
        using TestBattle battle = BattleOn(map, kind);
        battle.PlayCard(Bar.cardList[0], column, lane);

        Cell cell = battle.Cell(column, lane);
        Assert.Equal(stays, battle.Plants.Exists(plant => plant.plantType == kind && plant.currentCell == cell));
        // The price is taken only when the plant stays; a refused one leaves the full 500.
        Assert.Equal(stays, battle.Starlight < 500);
        Assert.Equal(tip, battle.Find("tipText").Get<Label>()!.Text);
        AssertHandIsEmpty(battle);
    }

    [Theory]
    [InlineData(平方射手, "")]
    [InlineData(天龙地雷, "该植物无法种植在莲叶上！")]
    public void ALilyPadCarriesOnlyWhatCanStandOnIt(PlantType kind, string tip)
    {
        using TestBattle battle = BattleOn(MapType.六路泳池, kind);
        battle.Plant(双鱼莲叶, 3, 2);
        battle.PlayCard(Bar.cardList[0], 3, 2);

        // The pad does not show up as CurrentPlantOnCell, so after a refusal KindAt gives null
        // although the pad is still there.
        Assert.Equal(tip == "" ? kind : null, battle.KindAt(3, 2));
        Assert.Equal(tip, battle.Find("tipText").Get<Label>()!.Text);
    }

    [Fact]
    public void ARightPressPutsBackThePlantAndTheProp()
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        battle.Host.Click(Bar.cardList[0]);
        battle.Host.MovePointer(Vector2.Zero);
        battle.Host.Tap(Key.Digit1);
        // Nothing is planted yet: the two are the held plant and its copy over a cell.
        Assert.Equal(2, battle.All<Plant>().Length);

        battle.Host.Tap(Key.RightButton);
        AssertHandIsEmpty(battle);
        Assert.Equal(500, battle.Starlight);
    }

    [Theory]
    [InlineData("card")]
    [InlineData("glove")]
    public void TheSquaresJoinANewCopyOnItsSecondFrame(string held)
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        if (held == "card")
        {
            battle.Host.Click(Bar.cardList[0]);
        }
        else
        {
            battle.Plant(平方射手, 2, 2);
            battle.Host.Tap(Key.Digit2);
            battle.ClickCell(2, 2);
        }

        // Off the field, onto a cell, one more frame there, then onto another cell.
        Vector2[] points = [new(-20, 20), battle.Cell(4, 1).position, battle.Cell(4, 1).position, battle.Cell(5, 3).position];
        // Counted before the pointer moves, so plants already in hand or on the field drop out of
        // the Copies figure.
        int inHand = battle.All<Plant>().Length;
        (int Copies, int Squares)[] seen = [.. points.Select(point =>
        {
            battle.Host.MovePointer(Camera.WorldToScreen(point));
            return (battle.All<Plant>().Length - inHand, battle.Find("手持管理器根节点").Children.Count(square => square.Active));
        })];
        // Off the field there is neither copy nor square. The first frame on a cell brings the
        // copy alone, the second adds 14 squares, and moving to another cell keeps both.
        Assert.Equal([(0, 0), (1, 0), (1, 14), (1, 14)], seen);
    }

    [Fact]
    public void TheShovelDigsAndGivesBackATenth()
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        battle.Plant(平方射手, 2, 2);
        battle.Click("shovelUI");
        battle.Click("shovelUI");
        battle.ClickCell(2, 2);
        battle.Host.Tap(Key.Digit1);
        battle.ClickCell(5, 2);
        // Both tries had to miss: the second click on the button undoes the first, and cell (5, 2)
        // holds no plant.
        Assert.Single(battle.Plants);

        battle.Host.Tap(Key.Digit1);
        battle.ClickCell(2, 2);
        // The refund needs time to be collected before it counts: 500 + 10 = 510.
        battle.Run(2.2f);
        Assert.Equal((0, 510), (battle.Plants.Count, battle.Starlight));
        AssertHandIsEmpty(battle);
    }

    [Fact]
    public void TheGloveMovesAndMergesAndThenCoolsDown()
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        battle.Plant(平方射手, 2, 2);
        battle.Plant(平方射手, 6, 4);
        UseGlove(battle, (2, 2), (4, 0));
        Assert.Equal((null, 平方射手), (battle.KindAt(2, 2), battle.KindAt(4, 0)));

        // The glove is still cooling down after 14 s, so this use changes nothing and both plants
        // remain. One second later, 15 s after the move, the same clicks merge them into one plant
        // of grade 2.
        battle.Run(14);
        UseGlove(battle, (4, 0), (6, 4));
        Assert.Equal(2, battle.Plants.Count);
        battle.Run(1);
        UseGlove(battle, (4, 0), (6, 4));
        Assert.Equal(2, Assert.Single(battle.Plants).Grade);
        AssertHandIsEmpty(battle);
    }

    [Fact]
    public void TheGloveMovesNothingWhenItsPlantDiedMeanwhile()
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        Plant lifted = battle.Plant(平方射手, 2, 2);
        battle.Host.Tap(Key.Digit2);
        battle.ClickCell(2, 2);
        lifted.Die();
        // The dead plant's object is reused for the new one, so the glove cannot tell from the
        // reference alone that its plant is gone.
        Assert.Same(lifted, battle.Plant(平方射手, 0, 0));

        battle.ClickCell(4, 4);
        Assert.Equal((平方射手, null), (battle.KindAt(0, 0), battle.KindAt(4, 4)));
        AssertHandIsEmpty(battle);
    }

    [Theory]
    [InlineData(MapType.五路白昼, 100)]
    [InlineData(MapType.五路黑夜, 15)]
    public void TheMachineGivesItsStarlightOnceIn45Seconds(MapType map, int starlight)
    {
        using TestBattle battle = BattleOn(map);
        // Uses fall at 0, 44 and 45 s. The one at 44 s is refused and the other two pay, so the
        // day map ends at 500 + 2 × 100 = 700; the last 4 s let the second payment arrive.
        foreach (float wait in (float[])[44, 1, 4])
        {
            battle.Click("prop3UI");
            battle.ClickCell(4, 2);
            battle.Run(wait);
        }

        Assert.Equal(500 + (2 * starlight), battle.Starlight);
        Assert.Empty(battle.All<StarConversionMachine>());
    }

    [Theory]
    [InlineData("plant")]
    [InlineData("shovelUI")]
    [InlineData("gloveUI")]
    [InlineData("prop3UI")]
    public void AClickOnThePauseMenuDoesNotReachTheField(string held)
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        Plant plant = battle.Plant(平方射手, 4, 1);
        battle.Host.Click(held == "plant" ? Bar.cardList[0].Node : battle.Find(held));
        battle.Host.Tap(Key.Space);
        battle.Run(0.5f);
        // The occupied cell would show a dig, the empty one a planting or a glove move, and the
        // starlight total a machine at work. The 3 s after closing the menu give a late effect
        // time to show.
        battle.ClickCell(4, 1);
        battle.ClickCell(0, 0);
        battle.Click("backGameBtn");
        battle.Run(3);

        Assert.Same(plant, Assert.Single(battle.Plants));
        Assert.Equal((平方射手, 500, 1f), (battle.KindAt(4, 1), battle.Starlight, Time.Scale));
    }

    [Fact]
    public void AClickOnAButtonOverACellDoesNotPlantThere()
    {
        using TestBattle battle = BattleOn(MapType.五路黑夜);
        // With the button lying on the cell, the click must go to the button alone: speed 2 and no
        // plant.
        battle.Find("timeQuickBtn").Position = battle.Cell(4, 1).position;
        battle.PlayCard(Bar.cardList[0], 4, 1);
        Assert.Equal((0, 2f), (battle.Plants.Count, Time.Scale));
    }

    private static TestBattle BattleOn(MapType map, PlantType card = 平方射手)
    {
        // The map has to be set before QuietBattle, which loads the stage from this data.
        StageData stage = StageOf(StageModeType.锁所有卡, card);
        stage.mapType = map;
        TestBattle battle = QuietBattle(stage);
        battle.RunUntil(() => Bar.cardList[0].cardState == CardState.可以种植, 60);
        return battle;
    }

    private static void UseGlove(TestBattle battle, (int Column, int Lane) from, (int Column, int Lane) to)
    {
        battle.Host.Tap(Key.Digit2);
        battle.ClickCell(from.Column, from.Lane);
        battle.ClickCell(to.Column, to.Lane);
    }

    private static void AssertHandIsEmpty(TestBattle battle)
    {
        Assert.Empty(battle.All<PropTool>());
        // All<Plant> also finds held plants and their copies, which battle.Plants leaves out, so
        // equal counts mean none is left over.
        Assert.Equal(battle.Plants.Count, battle.All<Plant>().Length);
        Assert.DoesNotContain(battle.Find("手持管理器根节点").Children, square => square.Active);
    }
}
