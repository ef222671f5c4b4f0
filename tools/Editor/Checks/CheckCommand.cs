/*
 * FindProblems runs each content check in turn, gathering its findings and its host's logged
 * errors in one Problems list, which the command prints with a count. The exit code is 0 only when
 * that list is empty.
 */
using System.CommandLine;

namespace Starbloom.Editor;

/// <summary>"check": reads all content and lists what is wrong with it.</summary>
public sealed class CheckCommand : IEditorCommand
{
    public static IReadOnlyList<string> FindProblems(ContentStore content)
    {
        var problems = new Problems();
        foreach (IContentCheck check in Implementations.Of<IContentCheck>())
        {
            // Each check gets its own host, so the errors read below belong to that check alone.
            using var host = new HeadlessHost(content);
            problems.Try(() => check.Run(content, problems));
            host.Errors.ForEach(problems.Add);
        }

        return problems.All;
    }

    public Command Build()
    {
        var command = new Command("check", "Validates all content.");
        command.SetAction(arguments =>
        {
            IReadOnlyList<string> problems = FindProblems(arguments.OpenContent());
            Console.WriteLine(string.Join('\n', [.. problems, $"problems={problems.Count}"]));
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
