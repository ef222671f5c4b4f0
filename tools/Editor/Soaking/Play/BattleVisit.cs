using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Stage;
using Starbloom.UI;
using Starbloom.Veln;

namespace Starbloom.Editor.Soaking;

/// <summary>One battle, from its preparation to one of the ways out. A stray click may leave it at any moment.</summary>
internal sealed class BattleVisit(SoakHost host, RandomStages stages)
{
    // In real seconds. Endings run at triple speed.
    private const float LongestPreparation = 180;
    private const float LongestEnding = 400;
    private const float LongestLeaving = 30;

    private const float LongBattle = 500;
    private const float GuardLine = 3;

    private readonly GameEntry battle = GameEntry.Instance;
    private readonly Monkey monkey = new(host);
    private readonly Rng dice = host.Dice;

    private bool IsLeft => battle.IsDestroyed;

    private bool IsOver => IsLeft || battle.isGameSettlement;

    private bool IsPaused => !IsLeft && UIManager.Instance.IsPaused;

    /// <summary>Plays it and tells in a line how it went.</summary>
    public string Play()
    {
        StageData stage = battle.curStageData;
        host.Require(Prepare, () => IsLeft || battle.isInGame, LongestPreparation, "The battle does not begin");
        PlayOn();
        if (!IsOver)
        {
            Action win = stage.mIsEnemyWaveProgress ? Endgame.StrikeEnemies : Endgame.PlantPattern;
            dice.Choose((3, () => Finish(win)), (2, () => Finish(Endgame.DigUpPlants)), (2, () => { }));
        }

        string outcome = IsLeft || !IsOver ? "left" : UIManager.Instance.failWindow.Node.Active ? "lost" : "won";
        // A stage won in slow motion keeps that speed, and its reward takes ten times as long to come to its window.
        float leaving = LongestLeaving / Math.Min(1, TimeManager.Ins.MyTime);
        host.Require(Leave, () => IsLeft, leaving, $"The battle cannot be left at {TimeManager.Ins.MyTime} times the speed");
        if (!IsLeft)
        {
            LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu);
            host.Frame();
        }

        return $"{stage.stageIndex} {stage.mapType} {stage.stageMode}: {outcome}";
    }

    private void Prepare()
    {
        if (IsPaused)
        {
            UsePauseMenu();
            return;
        }

        dice.Choose(
            (8, () => monkey.ClickAny(host.All<UI_ExcelCardSlot>())),
            (2, () => monkey.ClickAny(host.All<Card>())),
            (2, monkey.Act),
            (2, () => monkey.ClickButton("rockBtn", "reChoose")));
    }

    /// <summary>Now and then a long, calm and guarded battle, in which plants grow old and charge up.</summary>
    private void PlayOn()
    {
        var gardener = new Gardener(host, stages);
        bool isLong = dice.OneIn(10);
        double end = host.App.GameTime + (isLong ? LongBattle : dice.Range(20, 200));
        host.Repeat(Tend, () => IsOver || host.App.GameTime > end, LongBattle, isLong ? 1 : dice.Pick([0.1f, 0.3f, 1]));

        void Tend()
        {
            if (isLong)
            {
                Endgame.Strike(enemy => enemy.Node.X < GuardLine);
            }

            (IsPaused ? UsePauseMenu : (Action)gardener.Act)();
        }
    }

    /// <summary>Fiddles with the settings and mostly goes back to the game.</summary>
    private void UsePauseMenu() => dice.Choose(
        (30, () => monkey.ClickButton("backGame", "close")),
        (10, () => monkey.ClickAny(host.All<Control>().Where(control => control is Toggle or Slider))),
        (3, monkey.Act));

    /// <summary>Whether the player overwhelms the enemies or gives up, the battle must come to an end.</summary>
    private void Finish(Action push) => host.Require(
        () =>
        {
            if (IsPaused)
            {
                monkey.ClickButton("backGame", "close");
                return;
            }

            TimeManager.Ins.MyTime = TimeManager.TopSpeed;
            push();
            monkey.ClickAny(host.All<Reward>());
        },
        () => IsOver,
        LongestEnding,
        $"The battle does not end under {push.Method.Name}");

    private void Leave()
    {
        if (!IsOver && !IsPaused)
        {
            host.Tap(Key.Escape);
        }

        dice.Choose(
            (6, () => monkey.ClickButton("mainMenu", "backMain", "close", "backGame")),
            (2, () => monkey.ClickButton("restart", "tryAgagin", "nextStage")),
            (1, monkey.Act));
    }
}
