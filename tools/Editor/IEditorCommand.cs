using System.CommandLine;

namespace Starbloom.Editor;

/// <summary>
/// A command of the editor. It exits non-zero on failure and ends its output with one line of key=value figures.
/// </summary>
public interface IEditorCommand
{
    Command Build();
}
