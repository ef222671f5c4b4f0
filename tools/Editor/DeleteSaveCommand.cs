using System.CommandLine;
using Starbloom.Data;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>"delete-save" (删除游戏数据): deletes the player's save file.</summary>
internal sealed class DeleteSaveCommand : IEditorCommand
{
    public Command Build()
    {
        var command = new Command("delete-save", "Deletes the save file.") { Aliases = { "删除游戏数据" } };
        command.SetAction(arguments =>
        {
            // A running game would write its save again; a copy that finds the folder held says so and changes nothing.
            using FolderHold? hold = FolderHold.Take(DataFolder.Path);
            if (hold == null)
            {
                Console.WriteLine("deleted=0");
                return 1;
            }

            ContentStore content = arguments.OpenContent();
            using var host = new HeadlessHost(content, dataFolder: DataFolder.Path);
            bool existed = File.Exists(SaveSystem.PathOf(SaveManager.saveDataName));
            bool isGone = GlobalMonoCtrl.DeleteGame();
            host.Errors.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"deleted={(existed && isGone ? 1 : 0)}");
            return isGone ? 0 : 1;
        });
        return command;
    }
}
