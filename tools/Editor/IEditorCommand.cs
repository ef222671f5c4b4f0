using System.CommandLine;

namespace Starbloom.Editor;

/// <summary>A command of the editor. It exits non-zero on failure, and its last line holds key=value figures.</summary>
public interface IEditorCommand
{
    Command Build();
}
