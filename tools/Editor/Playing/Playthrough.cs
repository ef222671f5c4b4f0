/*
 * Plays stages by pressing the buttons a player would and reports how each attempt went. The
 * constructor starts the app and leaves the title screen, so Play can count on the main menu. Play
 * then opens the stage, fills the deck if there is a chooser, lets a BattleBot take turns until
 * the battle ends or runs too long, and goes back through the menus. Buttons and scenes are
 * awaited in WaitFor, which clears stories away and throws a TimeoutException when the wait is in
 * vain.
 */
using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Plants;
using Starbloom.Stage;
using Starbloom.UI;

namespace Starbloom.Editor;

/// <summary>One run of the game in the bot's hands: from the title screen through the menus, into battles and back.</summary>
public sealed class Playthrough : HeadlessHost
{
    /// <summary>What a frame is worth in game time at triple speed on a modest machine.</summary>
    private const float LongFrameSeconds = 0.066f;

    private const float SettleSeconds = 1;
    /// <summary>
    /// WaitFor counts this in steps of SettleSeconds: with 60 and 1 it makes 61 rounds before it
    /// gives up.
    /// </summary>
    private const float LongestWait = 60;
    /// <summary>
    /// Forty minutes of game time, after which a battle that is still running counts as stuck.
    /// </summary>
    private const float LongestBattle = 40 * 60;
    private const float SecondsBetweenShots = 60;

    /// <summary>
    /// Indexed by the number of the stage type, so the order must follow that enum. PageButtons
    /// depends on the card's quality in the same way.
    /// </summary>
    private static readonly string[] BranchButtons = ["adventureBtn", "challengeBtn", "miniGamesBtn", "branchModBtn"];
    private static readonly string[] PageButtons = ["whiteBtn", "greenBtn", "blueBtn", "purpleBtn", "goldBtn"];

    private readonly PlayStyle style;

    /// <summary>
    /// The frame length is set before the app starts, so that the title screen already runs on long
    /// frames, about 15 to the second.
    /// </summary>
    public Playthrough(ContentStore content, int seed, PlayStyle style, string? dataFolder = null)
        : base(content, seed, dataFolder)
    {
        this.style = style;
        FrameSeconds = LongFrameSeconds;
        App.Start();
        Press("startGameButton");
    }

    /// <summary>Where to put a picture of each minute of battle.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>Gives the save what clearing the earlier stages would have; the side branches come after the adventure.</summary>
    public static void SkipTo(StageData stage)
    {
        // The order of AllStages decides what is earlier. A stage that is not in the list never
        // stops the walk, so all stages not yet passed would be unlocked.
        foreach (StageData earlier in StageConf.Ins.AllStages.TakeWhile(other => other != stage).Where(other => !other.HasPassed))
        {
            earlier.UnlockStageReward(out _);
        }
    }

    /// <summary>Starts and ends in the main menu.</summary>
    public StageResult Play(StageData stage)
    {
        Press(BranchButtons[(int)stage.GetStageType()]);
        Click(All<UI_StageSlot>().First(slot => slot.mStageData == stage));
        Prepare(stage);
        StageResult result = Fight(stage);
        Leave(result.Outcome);
        return result;
    }

    /// <summary>
    /// A component that was not found compares null with true and so counts as not shown.
    /// </summary>
    private static bool IsShown(Component? component) => component?.Node.IsActive == true;

    private IEnumerable<T> All<T>()
        where T : Component => App.Scene.Root.GetAllInChildren<T>().Where(IsShown);

    /// <summary>
    /// Names are matched among active buttons only; of several with one name, the first in the tree
    /// is taken.
    /// </summary>
    private Button? Shown(string name) => All<Button>().FirstOrDefault(button => button.Node.Name == name);

    /// <summary>
    /// The button is looked up again after settling, because the scene may have changed in that
    /// second. The second pause lets the click take effect before the caller looks at the screen.
    /// </summary>
    private void Press(string button)
    {
        WaitFor(() => Shown(button) != null, button);
        Run(SettleSeconds);
        Click(Shown(button)!);
        Run(SettleSeconds);
    }

    /// <summary>Skips whatever story or dialog stands in the way.</summary>
    private void WaitFor(Func<bool> condition, string what)
    {
        for (float waited = 0; !condition(); waited += SettleSeconds)
        {
            if (waited > LongestWait)
            {
                throw new TimeoutException($"Waited in vain for {what} in {Scenes.ActiveName}. {string.Join(' ', Errors)}");
            }

            // One obstacle at most is cleared in a round, and the skip button goes before the
            // story; then the game runs on, so that the click can work before the next look.
            if (Shown("skipBtn") is { } skip)
            {
                Click(skip);
            }
            else if (IsShown(Scenes.Find<BackgroundStory>()))
            {
                Click(Vector2.Zero);
            }

            RunUntil(condition, SettleSeconds);
        }
    }

    private void Prepare(StageData stage)
    {
        // Only these two modes are taken through the chooser; for the others the wait for the
        // battle starts at once.
        if (stage.stageMode is StageModeType.选卡作战 or StageModeType.锁部分卡)
        {
            WaitFor(() => Shown("rockBtn") != null, "the chooser");
            Run(SettleSeconds);
            // Fullness is asked before each pick rather than counted, since Pick passes over cards
            // that are not on offer and these must not use up a place.
            foreach (PlantType kind in Deck.For(stage, style).TakeWhile(_ => !CardUIManager.Instance.CardListUI.IsCardFull()))
            {
                Pick(PlantManager.GetPlantItemByType(kind)!);
            }

            Shoot(stage, "deck");
            Press("rockBtn");
        }

        WaitFor(() => Scenes.Find<GameEntry>() is { isInGame: true }, "the battle");
    }

    private void Pick(PlantItem card)
    {
        // The page of the card's quality has to be opened first, because only slots that are shown
        // are searched.
        Click(Shown(PageButtons[(int)card.qualityType])!);
        if (All<UI_ExcelCardSlot>().FirstOrDefault(slot => slot.state == CardInExcelState.可选 && slot.myItem == card) is { } offer)
        {
            Click(offer);
            Run(SettleSeconds / 2);
        }
    }

    private StageResult Fight(StageData stage)
    {
        var bot = new BattleBot(this, style);
        float start = Time.Now;
        // The loop runs no frames itself: game time has to pass inside Click and TakeTurn, or
        // neither the battle nor the time limit would ever end it.
        for (int shots = 1; GameEntry.Instance.isInGame && Time.Now - start < LongestBattle;)
        {
            if (Scenes.Find<Reward>() is { } reward)
            {
                Click(reward);
            }

            bot.TakeTurn();
            // The first picture comes after 60 s as "01", the next after 120 s as "02". One is
            // taken a round at most, so a turn that spans two marks is caught up in the next
            // round.
            if (Time.Now - start > shots * SecondsBetweenShots)
            {
                Shoot(stage, $"{shots++:00}");
            }
        }

        Shoot(stage, "end");
        // The order matters: a running battle is stuck whatever is on the screen, and a finished
        // one counts as won unless the fail window is shown.
        Outcome outcome = GameEntry.Instance.isInGame ? Outcome.Stuck
            : IsShown(UIManager.Instance.failWindow) ? Outcome.Lost
            : Outcome.Won;
        int carts = ToolManager.Ins.readCartList.Count(cart => cart != null);
        return new StageResult(stage.stageIndex, outcome, (int)(Time.Now - start), bot.Moves, carts, Lawn.Starlight);
    }

    private void Leave(Outcome outcome)
    {
        // A stuck battle is still on, so Escape comes first and the way out is then the
        // mainMenuBtn. It is recorded as an error only while Lawn.Stage reports wave progress.
        if (outcome == Outcome.Stuck)
        {
            // The waves of a watch-star stage do go on for as long as its pattern is unfinished.
            if (Lawn.Stage.mIsEnemyWaveProgress)
            {
                Errors.Add($"The battle did not end: {string.Join(", ", EnemyManager.Instance.enemyList.Select(Describe))}");
            }

            Tap(Key.Escape);
        }

        // The reward window fades in behind a white veil that swallows clicks.
        for (int tries = 0; tries < 3 && Scenes.ActiveName != SceneNames.MainMenu; tries++)
        {
            // Each outcome leaves by its own button. Since a click may be lost, the press is
            // repeated while the main menu is not reached, three times at most.
            Press(outcome switch
            {
                Outcome.Won => "backMainManeBtn",
                Outcome.Lost => "backMainMenuBtn",
                _ => "mainMenuBtn",
            });
        }

        static string Describe(Enemies.Enemy enemy) => $"{enemy.enemyType} at {enemy.Position} in {enemy.zombieState}";
    }

    private void Shoot(StageData stage, string moment)
    {
        // Without a folder no picture is taken. Stage 12 would give names such as "12-deck.png",
        // "12-01.png" and "12-end.png".
        if (ShotFolder != null)
        {
            Directory.CreateDirectory(ShotFolder);
            Snapshot.Save(Path.Combine(ShotFolder, $"{stage.stageIndex}-{moment}.png"), 1280, 720);
        }
    }
}
