/*
 * Declares the options of the soak command and, when it is invoked, runs a Soak with them and
 * turns the result into an exit code.
 */
using System.CommandLine;

namespace Starbloom.Editor.Soaking;

/// <summary>"soak": plays at random for a long time and reports whatever breaks, sticks or piles up.</summary>
internal sealed class SoakCommand : IEditorCommand
{
    public Command Build()
    {
        var minutes = new Option<double>("--minutes") { Description = "Game time to play.", DefaultValueFactory = _ => 10 };
        // Has no default, so without it the folder is null and Soak saves no pictures.
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each finding." };
        var command = new Command("soak", "Plays at random and checks the game.") { minutes, EditorOptions.Seed, shots };
        command.SetAction(arguments =>
        {
            var soak = new Soak(arguments.OpenContent(), arguments.GetValue(EditorOptions.Seed), arguments.GetValue(shots));
            // Exits with 0 if the run found nothing and 1 otherwise, so that a script can tell.
            return soak.Run(TimeSpan.FromMinutes(arguments.GetValue(minutes))) ? 0 : 1;
        });
        return command;
    }
}
