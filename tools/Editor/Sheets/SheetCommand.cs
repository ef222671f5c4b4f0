/*
 * Offers the names of the implemented sheets as the accepted subjects, then runs the sheet that
 * bears the chosen one. Names must be unique, because Single throws when two sheets share one.
 */
using System.CommandLine;

namespace Starbloom.Editor;

/// <summary>"sheet": writes pictures or sounds of one part of the content, for looking them over.</summary>
internal sealed class SheetCommand : IEditorCommand
{
    public Command Build()
    {
        ISheet[] sheets = Implementations.Of<ISheet>();
        Argument<string> subject = new Argument<string>("subject").AcceptOnlyFromAmong([.. sheets.Select(sheet => sheet.Name)]);
        var command = new Command("sheet", "Writes one file an item, and all.png.") { subject, EditorOptions.Out };
        command.SetAction(arguments =>
        {
            string folder = Directory.CreateDirectory(arguments.GetRequiredValue(EditorOptions.Out)).FullName;
            int items = sheets.Single(sheet => sheet.Name == arguments.GetValue(subject)).Write(arguments.OpenContent(), folder);
            Console.WriteLine($"items={items}");
            // A sheet that found no items ends with exit code 1, so a script notices an empty
            // result.
            return items > 0 ? 0 : 1;
        });
        return command;
    }
}
