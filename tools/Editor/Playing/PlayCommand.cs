/*
 * Runs the bot over one stage or the whole campaign and turns the result into an exit code. Build
 * parses the options and opens a Playthrough, which PlayStage or PlayCampaign then drives stage by
 * stage. Both end with Report, whose figures must be the last line printed, and both judge the
 * wins by IsAsExpected. Errors gathered during the run fail the command even if the battles went
 * as expected.
 */
using System.CommandLine;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>"play": the bot plays one stage, or every stage from a new save.</summary>
internal sealed class PlayCommand : IEditorCommand
{
    /// <summary>
    /// Applies to the skilled campaign; the other styles get one attempt a stage.
    /// </summary>
    private const int AttemptsPerStage = 5;

    public Command Build()
    {
        var stage = new Option<int?>("--stage") { Description = "Plays this stage, as one who has cleared those before it." };
        var campaign = new Option<bool>("--campaign") { Description = "Plays all four branches from a new save." };
        var idle = new Option<bool>("--idle") { Description = "Plants nothing." };
        var naive = new Option<bool>("--naive") { Description = "Plants only the first shooter and the first producer." };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each minute of battle." };
        var command = new Command("play", "Lets a bot play, with pointer and keys only.")
        {
            stage, campaign, EditorOptions.Seed, idle, naive, shots,
        };
        command.SetAction(arguments =>
        {
            int? stageIndex = arguments.GetValue(stage);
            // Equal values mean that both options were given or neither was, and both cases are
            // refused.
            if (arguments.GetValue(campaign) == stageIndex.HasValue)
            {
                Console.Error.WriteLine("Give either --stage or --campaign.");
                return 1;
            }

            // If both flags are given, idle wins over naive.
            PlayStyle style = arguments.GetValue(idle) ? PlayStyle.Idle
                : arguments.GetValue(naive) ? PlayStyle.Naive
                : PlayStyle.Skilled;
            using var run = new Playthrough(arguments.OpenContent(), arguments.GetValue(EditorOptions.Seed), style)
            {
                ShotFolder = arguments.GetValue(shots),
            };
            bool wentWell = stageIndex is { } index ? PlayStage(run, index, style) : PlayCampaign(run, style);
            return wentWell && run.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The skilled bot must win and the idle one must lose; the naive one is only watched.</summary>
    private static bool IsAsExpected(PlayStyle style, int won, int stages) => style switch
    {
        PlayStyle.Skilled => won == stages,
        PlayStyle.Idle => won == 0,
        _ => true,
    };

    private static bool PlayStage(Playthrough run, int index, PlayStyle style)
    {
        if (StageConf.Ins.AllStages.FirstOrDefault(stage => stage.stageIndex == index) is not { } stage)
        {
            Console.Error.WriteLine($"There is no stage {index}.");
            return false;
        }

        // Must come before Play, so that the stage is played as if those before it were cleared.
        Playthrough.SkipTo(stage);
        StageResult result = run.Play(stage);
        Report(run, result.ToString());
        // A single stage counts as a campaign of one: a win gives 1 of 1, which passes the skilled
        // bot and fails the idle one.
        return IsAsExpected(style, result.Outcome == Outcome.Won ? 1 : 0, stages: 1);
    }

    private static bool PlayCampaign(Playthrough run, PlayStyle style)
    {
        StageData[] stages = [.. StageConf.Ins.AllStages];
        int attempts = style == PlayStyle.Skilled ? AttemptsPerStage : 1;
        (int won, int retries) = (0, 0);
        foreach (StageData stage in stages)
        {
            // Only the bots that are meant to lose are let past a stage they did not win.
            if (style != PlayStyle.Skilled)
            {
                Playthrough.SkipTo(stage);
            }

            // Stops at the first win. Two losses and then a win make three plays and add 2 to
            // retries, since attempt 0 is not a retry.
            for (int attempt = 0; attempt < attempts && !stage.HasPassed; attempt++)
            {
                retries += attempt > 0 ? 1 : 0;
                Console.WriteLine($"{run.Play(stage)} {stage.stageName}");
            }

            won += stage.HasPassed ? 1 : 0;
            // A skilled run ends at the first stage it cannot pass. The total still counts the
            // stages not played, so won stays below it and the command fails.
            if (style == PlayStyle.Skilled && !stage.HasPassed)
            {
                break;
            }
        }

        Report(run, $"stages={stages.Length} won={won} retries={retries}");
        return IsAsExpected(style, won, stages.Length);
    }

    private static void Report(Playthrough run, string figures)
    {
        // Repeated messages are printed once, but the count below includes the repeats: one error
        // raised three times shows as one line and errors=3.
        run.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{figures} errors={run.Errors.Count}");
    }
}
