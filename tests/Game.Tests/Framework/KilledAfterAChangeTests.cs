/*
 * Runs the game as a child process on one data folder, once for each kind of change, and kills it
 * as soon as it has printed its state after the change. What each run loads must equal what the
 * run before last held, so a change that was only in memory shows up at the next start. A last run
 * that only looks covers the final kill, and the figures that changed within each run are then
 * compared with a fixed list.
 */
using System.Diagnostics;

namespace Starbloom.Game.Tests;

/// <summary>The real game killed right after each change a player would hate to lose, with no chance to save on its way out.</summary>
public class KilledAfterAChangeTests
{
    [Fact]
    public void EachChangeIsThereAtTheNextStart()
    {
        string folder = Directory.CreateTempSubdirectory("killed-player").FullName;
        try
        {
            string[] changes = [ChangingPlayer.WinStage, ChangingPlayer.ClaimMail, ChangingPlayer.DrawCard, ChangingPlayer.ChangeSettings];
            var seen = new List<(string Loaded, string Changed)>();
            foreach (string change in changes)
            {
                // The first run has no predecessor, so null lets it load whatever a new folder
                // gives.
                seen.Add(KillAfter(folder, change, seen.Count > 0 ? seen[^1].Changed : null));
            }

            string[] lastRun = SaveUnderFireTests.Run([.. SaveWriter.Command(folder), ChangingPlayer.Verb, ChangingPlayer.Look]);
            Assert.Equal("loaded " + seen[^1].Changed, Assert.Single(lastRun));
            Assert.Equal(
                [
                    [("progress", "1", "2")],
                    [("coins", "0", "1000"), ("unclaimed", "8", "7")],
                    [("coins", "1000", "900"), ("draws", "0", "1")],
                    [("music", "1", "-24.9"), ("numbers", "True", "False"), ("difficulty", "1", "4")],
                ],
                seen.Select(run => Differences(run.Loaded, run.Changed)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What the player loaded, which must be what the last one held, and what it held once the change was made; it is
    /// killed in the battle after it.
    /// </summary>
    private static (string Loaded, string Changed) KillAfter(string folder, string change, string? lastHeld)
    {
        using Process player = SaveUnderFireTests.Start([.. SaveWriter.Command(folder), ChangingPlayer.Verb, change]);
        // Reading errors in the background keeps a full pipe from blocking the player; the text is
        // only used when its output ends early.
        Task<string> errors = player.StandardError.ReadToEndAsync();
        try
        {
            string loaded = Line("loaded ");
            Assert.Equal(lastHeld ?? loaded, loaded);
            return (loaded, Line("changed "));
        }
        finally
        {
            player.Kill();
            player.WaitForExit();
        }

        string Line(string start)
        {
            string line = player.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{change}: {errors.Result}");
            Assert.StartsWith(start, line);
            return line[start.Length..];
        }
    }

    /// <summary>
    /// Figures are paired by position, so both lines must name them in the same order: "coins=0
    /// draws=0" against "coins=1000 draws=0" yields only ("coins", "0", "1000").
    /// </summary>
    private static IEnumerable<(string Name, string Before, string After)> Differences(string before, string after) =>
        Figures(before).Zip(Figures(after), (b, a) => (b.Name, Before: b.Value, After: a.Value)).Where(f => f.Before != f.After);

    private static IEnumerable<(string Name, string Value)> Figures(string line) =>
        line.Split(' ').Select(figure => figure.Split('=')).Select(parts => (parts[0], parts[1]));
}
