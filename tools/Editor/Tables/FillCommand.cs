/*
 * Builds the command that works out the new text of the assets in memory, then saves those that
 * differ from what is stored. A ContentException from the tables ends the action before the first
 * write.
 */
using System.CommandLine;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>"fill": copies the tables into their assets. Nothing is written unless every table is sound.</summary>
internal sealed class FillCommand : IEditorCommand
{
    public Command Build()
    {
        var command = new Command("fill", "Fills the stage, task, prop and mail assets from their tables.");
        command.SetAction(arguments =>
        {
            List<AssetText> assets = TableFill.Run(arguments.OpenContent());
            foreach (AssetText asset in assets.Where(asset => asset.IsChanged))
            {
                AtomicFile.Write(asset.FullPath, asset.Text);
                Console.WriteLine($"wrote {asset.FileName}");
            }

            // Unchanged assets count too, so a repeated run reports the same total without any
            // "wrote" line.
            Console.WriteLine($"rows={assets.Sum(asset => asset.Rows)}");
            return 0;
        });
        return command;
    }
}
