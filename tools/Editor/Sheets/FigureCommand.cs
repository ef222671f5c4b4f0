/*
 * Hands the typed names straight to the static FigureSheet.Write, without the HasDocument filter
 * of the folder-wide overload, which is why a figure that has no template can be drawn here too.
 */
using System.CommandLine;

namespace Starbloom.Editor;

/// <summary>"figure": the sheet of a few figures, which need no template yet.</summary>
internal sealed class FigureCommand : IEditorCommand
{
    public Command Build()
    {
        var names = new Argument<string[]>("names")
        {
            Description = "Such as plants/peaShooter.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("figure", "Draws figures and the frames of their clips.") { names, EditorOptions.Out };
        command.SetAction(arguments =>
        {
            string folder = arguments.GetRequiredValue(EditorOptions.Out);
            Console.WriteLine($"items={FigureSheet.Write(arguments.OpenContent(), arguments.GetRequiredValue(names), folder)}");
        });
        return command;
    }
}
