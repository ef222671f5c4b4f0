/*
 * Checks the speed keys, the pause menu and the layout of HP bars on a running battle. Input goes
 * through the host's pointer and keys, and results are read back from Time.Scale, labels, settings
 * and screen rectangles. The bar tests turn on isShowHealth, let the battle run briefly and
 * compare the rectangles from ScreenArea. The last test needs no battle: it runs BarStack against
 * the slower TriedAgainstAllBefore and expects identical positions.
 */
using Starbloom.Stage;
using static Starbloom.Game.Tests.PlayerActions;

namespace Starbloom.Game.Tests;

/// <summary>The top bar's keys, the pause menu and the HP bars.</summary>
public sealed class HudTests
{
    /// <summary>
    /// The presses form one run, each starting from the speed the previous one left, so their order
    /// matters. Digit4 steps 1, 2, 3 and back to 1, and from the slow 0.1 it goes to 2. After
    /// Escape the speed is 0 and both keys are ignored.
    /// </summary>
    [Fact]
    public void KeysChangeTheSpeedButNotUnderThePauseMenu()
    {
        using var battle = new TestBattle();
        (Key Key, float Speed, string Label)[] presses =
        [
            (Key.Digit4, 2, "2倍速"),
            (Key.Digit4, 3, "3倍速"),
            (Key.Digit4, 1, "时间加速"),
            (Key.Digit3, 0.1f, "时间加速"),
            (Key.Digit4, 2, "2倍速"),
            (Key.Escape, 0, "2倍速"),
            (Key.Digit4, 0, "2倍速"),
            (Key.Digit3, 0, "2倍速"),
        ];
        // Only the quick button's label tells the speed; the slow button keeps its look.
        Node slowBtn = battle.Find("timeSlowBtn");
        // Lists the names of the active parts, so a change in which parts are shown changes the
        // string.
        string SlowLook() => string.Join(",", slowBtn.Children.Where(part => part.IsActive).Select(part => part.Name));
        string slowLook = SlowLook();
        foreach ((Key key, float speed, string label) in presses)
        {
            battle.Host.Tap(key);
            Assert.Equal((speed, label, slowLook), (Time.Scale, battle.Find("timeQuickBtn/label").Get<Label>()!.Text, SlowLook()));
        }

        battle.Run(0.5f);
        battle.Click("backGameBtn");
        battle.Run(0.5f);
        // Closing the menu brings back the speed from before the pause, 2, and not the normal 1.
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void BeforePlayOnlyTheButtonPausesAndNotDuringAPan()
    {
        using var battle = new TestBattle(StageOf(StageModeType.选卡作战));
        // Waits for the pan to begin so that the next click falls inside it.
        battle.RunUntil(() => CameraManager.Instance.isCameraMoving, 2);
        battle.Click("menuBtn");
        battle.Run(2);
        battle.Host.Tap(Key.Escape);
        // Covers both refusals at once: the button during the pan and Escape after the 2 s.
        Assert.False(UIManager.Instance.IsPaused);

        battle.Click("menuBtn");
        battle.Run(0.5f);
        battle.Click("mainMenuBtn");
        battle.Run(0.1f);
        // The scale must be 1 again here, or the stopped time of the pause would carry over into
        // the main menu.
        Assert.Equal((SceneNames.MainMenu, 1f), (Scenes.ActiveName, Time.Scale));
    }

    [Fact]
    public void ThePauseMenuChangesTheSettingsAtOnce()
    {
        using var battle = new TestBattle();
        Plant plant = battle.Plant(PlantType.平方射手);
        battle.Spawn(lane: 0);
        battle.Host.Tap(Key.Space);
        battle.Run(0.5f);

        battle.Click("fullScreenToggle");
        battle.Click("flyTextToggle");
        battle.Click("sfxVolumeSlider/slider");
        Assert.Equal((true, false), (battle.Host.FullScreen, SaveManager.Ins.GameData.isFlyTxt));
        // The click lands near the slider's middle, a value of about 0.5, which gives log10(0.5) ×
        // 25 ≈ -7.53. The tolerance allows for a small offset of the handle.
        Assert.Equal(MathF.Log10(0.5f) * 25, AudioManager.Ins.sfxVolume, 0.05f);

        battle.Click("HPShowToggle");
        // One bar for the plant and one for the enemy, created while the game is still paused. The
        // HP text below must follow the damage under the same pause.
        Assert.Equal(2, battle.All<UI_EntityHPBar>().Length);
        plant.LostHP(40);
        Assert.Equal($"{plant.maxHP - 40}/{plant.maxHP}", plant.Node.Find("HPTmp")!.Get<Label>()!.Text);
        battle.Click("HPShowToggle");
        Assert.Empty(battle.All<UI_EntityHPBar>());
    }

    [Fact]
    public void HPBarsStayOffTheCardBarAndClearOfTheirNeighbours()
    {
        using var battle = new TestBattle();
        CardUIManager.Instance.CardListUI.ShowCardList();
        SaveManager.Ins.GameData.isShowHealth = true;
        // Three entities stand close together in lane 4, and three share one spot in lane 2, where
        // their bars would coincide unless moved apart.
        Entity[] crowd =
        [
            battle.Spawn(EnemyType.铁桶僵尸, column: 4, lane: 4), battle.Spawn(column: 4.2f, lane: 4), battle.Spawn(column: 4.4f, lane: 4, charmed: true),
            battle.Spawn(column: 7, lane: 2), battle.Spawn(column: 7, lane: 2), battle.Plant(PlantType.平方射手, column: 7, lane: 2),
        ];
        battle.Run(1);

        Bounds cardBar = ScreenArea.Of(battle.Find("cardListObj"));
        Bounds[] bars = Array.ConvertAll(crowd, entity => ScreenArea.Of(entity.HPBar.Node));
        Assert.All(bars, bar => Assert.True(bar.Max.Y < cardBar.Min.Y, $"{bar} reaches the card bar {cardBar}"));
        for (int i = 0; i < bars.Length; i++)
        {
            // Starting at i + 1 checks each pair once and never a bar against itself: 15 pairs for
            // 6 bars.
            for (int j = i + 1; j < bars.Length; j++)
            {
                Assert.False(ScreenArea.Cover(bars[i], bars[j]), $"bars {i} and {j} overlap");
            }
        }
    }

    [Theory]
    [InlineData(MapType.五路黑夜, 4)]
    [InlineData(MapType.六路泳池, 5)]
    [InlineData(MapType.五路屋顶, 4)]
    public void TheBarsOfTallEnemiesInTheTopLaneStayBelowTheButtons(MapType map, int topLane)
    {
        using var battle = new TestBattle(map);
        SaveManager.Ins.GameData.isShowHealth = true;
        battle.RunUntilPlay();
        EnemyType[] tall = [EnemyType.铁桶僵尸, EnemyType.旗帜僵尸, EnemyType.气球僵尸, EnemyType.巨人教授僵尸, EnemyType.撑杆僵尸];
        // The enemies stand at columns 9.4, 10.2, 11, 11.8 and 12.6, so their bars are spread
        // along the row instead of piling up.
        Entity[] enemies = [.. tall.Select((type, i) => battle.Spawn(type, column: 9.4f + (0.8f * i), lane: topLane))];
        battle.Run(0.2f);

        // Clear by a gap that shows, not by a hair's breadth.
        const float Gap = 0.1f;
        foreach (string button in (string[])["timeSlowBtn", "cardSortBtn", "timeQuickBtn", "menuBtn"])
        {
            Bounds area = ScreenArea.Of(battle.Find(button));
            // Only the lower edge moves down, so a bar less than 0.1 below the button counts as
            // touching it.
            area = area with { Min = area.Min - new Vector2(0, Gap) };
            Assert.All(enemies, enemy => Assert.False(
                ScreenArea.Cover(ScreenArea.Of(enemy.HPBar.Node), area),
                $"{enemy.Node.Name}'s bar {ScreenArea.Of(enemy.HPBar.Node)} comes close under {button} {area}"));
        }
    }

    [Fact]
    public void BarsSettleOnACrowdAsWhenEachWasTriedAgainstAllBeforeIt()
    {
        (string Crowd, int Count, float Width, float Height, Func<Random, Vector2, Vector2> Size)[] crowds =
        [
            ("a dense crowd", 400, 2.7f, 6, (_, size) => size),
            ("a spread field", 300, 20, 11, (random, size) => size * (0.6f + (0.8f * random.NextSingle()))),
            ("a pile in one spot", 60, 0.1f, 0.1f, (_, size) => size),
            ("bars wider than the window", 80, 8, 3, (random, size) => new(random.NextSingle() * 3.5f, size.Y)),
        ];
        // One stack serves all the crowds, so anything it kept from an earlier Settle would show
        // up as a difference in a later one.
        var stack = new BarStack();
        foreach ((string crowd, int count, float width, float height, Func<Random, Vector2, Vector2> size) in crowds)
        {
            // Seeding with the count gives the same boxes on each run, so a failure can be
            // repeated.
            var random = new Random(count);
            Bounds[] boxes = [.. Enumerable.Range(0, count)
                .Select(_ => Bounds.Around(
                    new Vector2(random.NextSingle() * width, random.NextSingle() * height),
                    size(random, new Vector2(0.9f, 0.28f))))
                .OrderBy(box => box.Min.X)];
            // Settle writes into boxes, and the reference method overwrites its argument too, so
            // the starting places need a copy of their own.
            Bounds[] homes = [.. boxes];
            Bounds[] expected = TriedAgainstAllBefore([.. boxes], steps: 3);
            stack.Settle(boxes, steps: 3);
            Assert.True(expected.SequenceEqual(boxes), crowd);
            // At least one bar must have moved; otherwise the crowd would prove nothing about
            // stacking.
            Assert.Contains(boxes.Zip(homes), pair => pair.First != pair.Second);
        }
    }

    // The layout as it was first written: every bar tried against each placed one to its left within the widest bar.
    private static Bounds[] TriedAgainstAllBefore(Bounds[] bars, int steps)
    {
        for (int i = 0; i < bars.Length; i++)
        {
            Bounds at = bars[i];
            // A bar drops by its own height plus the gap until it is free. If it still overlaps
            // after the last step, it stays there.
            for (int step = 1; step <= steps && Covers(i, at); step++)
            {
                float down = -at.Size.Y - BarStack.Gap;
                at = new Bounds(at.Min + new Vector2(0, down), at.Max + new Vector2(0, down));
            }

            bars[i] = at;
        }

        return bars;

        bool Covers(int count, in Bounds at)
        {
            // Needs bars sorted by left edge, with those before count already settled. The scan
            // stops once a left edge lies WidestBar or more away; this also applies to wider bars,
            // so Settle must stop at the same distance to match. Edges that only touch do not
            // overlap.
            for (int i = count - 1; i >= 0 && at.Min.X - bars[i].Min.X < BarStack.WidestBar; i--)
            {
                Bounds other = bars[i];
                if (other.Min.X < at.Max.X && at.Min.X < other.Max.X && other.Min.Y < at.Max.Y && at.Min.Y < other.Max.Y)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
