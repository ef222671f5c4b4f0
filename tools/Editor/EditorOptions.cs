/*
 * Holds the option objects that commands register and later read back, so that both steps use the
 * same instance.
 */
using System.CommandLine;

namespace Starbloom.Editor;

/// <summary>Options that several commands share.</summary>
internal static class EditorOptions
{
    public static readonly Option<string> Content = new("--content")
    {
        Description = "The content folder, if not the repository's.",
        Recursive = true,
    };

    public static readonly Option<string> Out = new("--out") { Description = "The folder to write to.", Required = true };

    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the random numbers.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Without --content the value is null, and GameContent.Open receives that null to settle the
    /// folder.
    /// </summary>
    public static ContentStore OpenContent(this ParseResult arguments) => GameContent.Open(arguments.GetValue(Content));
}
