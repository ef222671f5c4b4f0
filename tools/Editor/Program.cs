/*
 * Builds a root command from every IEditorCommand, then parses the arguments and runs the one they
 * name, whose exit code is returned.
 */
using System.CommandLine;
using Starbloom.Desktop;

namespace Starbloom.Editor;

/// <summary>The makers' command line. Every class that implements <see cref="IEditorCommand"/> is one of its commands.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making Starbloom.") { EditorOptions.Content };
        foreach (IEditorCommand command in Implementations.Of<IEditorCommand>())
        {
            root.Add(command.Build());
        }

        try
        {
            // The library's own handler is switched off so that exceptions reach the catch below;
            // expected kinds become one line and exit code 1, others pass through.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
            when (error is ContentException or PlatformException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
