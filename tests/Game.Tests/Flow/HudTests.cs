using Starbloom.Stage;
using static Starbloom.Game.Tests.PlayerActions;

namespace Starbloom.Game.Tests;

/// <summary>The top bar's keys, the pause menu and the HP bars.</summary>
public sealed class HudTests
{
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
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void BeforePlayOnlyTheButtonPausesAndNotDuringAPan()
    {
        using var battle = new TestBattle(StageOf(StageModeType.选卡作战));
        battle.RunUntil(() => CameraManager.Instance.isCameraMoving, 2);
        battle.Click("menuBtn");
        battle.Run(2);
        battle.Host.Tap(Key.Escape);
        Assert.False(UIManager.Instance.IsPaused);

        battle.Click("menuBtn");
        battle.Run(0.5f);
        battle.Click("mainMenuBtn");
        battle.Run(0.1f);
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
        Assert.Equal(MathF.Log10(0.5f) * 25, AudioManager.Ins.sfxVolume, 0.05f);

        battle.Click("HPShowToggle");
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
        Entity[] crowd =
        [
            battle.Spawn(EnemyType.铁桶僵尸, column: 4, lane: 4), battle.Spawn(column: 4.2f, lane: 4), battle.Spawn(column: 4.4f, lane: 4),
            battle.Spawn(column: 7, lane: 2), battle.Spawn(column: 7, lane: 2), battle.Plant(PlantType.平方射手, column: 7, lane: 2),
        ];
        battle.Run(1);

        Bounds cardBar = ScreenArea.Of(battle.Find("cardListObj"));
        Bounds[] bars = Array.ConvertAll(crowd, entity => ScreenArea.Of(entity.HPBar.Node));
        Assert.All(bars, bar => Assert.True(bar.Max.Y < cardBar.Min.Y, $"{bar} reaches the card bar {cardBar}"));
        for (int i = 0; i < bars.Length; i++)
        {
            for (int j = i + 1; j < bars.Length; j++)
            {
                Assert.False(ScreenArea.Cover(bars[i], bars[j]), $"bars {i} and {j} overlap");
            }
        }
    }
}
