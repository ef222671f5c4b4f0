/*
 * Writes the given files to a fresh temporary folder, adds the body font from the real content and
 * starts a headless app on it. Tests create nodes with Make and drive the app through the
 * inherited members; Dispose removes the folder.
 */
namespace Starbloom.Engine.Tests;

/// <summary>A headless app on a small content folder of the test's own. Single quotes stand for double ones.</summary>
public sealed class Sandbox : HeadlessHost, IDisposable
{
    public const string Gun = """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='-100 -100 200 200'>
          <g id='barrel' data-pivot='0 0'><rect x='-50' y='-50' width='100' height='100' fill='#ff0000'/></g>
          <g id='muzzle' data-parent='barrel' data-pivot='100 0'/>
        </svg>
        """;

    public Sandbox(params (string File, string Text)[] files)
        : base(Write(files))
    {
    }

    public Node Make(string template) => App.Content.GetTemplate(template).Instantiate();

    /// <summary>
    /// Hides the base method, so it must call it itself, and does so last because the folder's path
    /// is read from App.
    /// </summary>
    public new void Dispose()
    {
        Directory.Delete(App.Content.Root, recursive: true);
        base.Dispose();
    }

    private static ContentStore Write((string File, string Text)[] files)
    {
        string root = Directory.CreateTempSubdirectory("content-").FullName;
        foreach ((string file, string text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            // Replaces each single quote, so a test's text cannot contain an apostrophe.
            File.WriteAllText(Path.Combine(root, file), text.Replace('\'', '"'));
        }

        Directory.CreateDirectory(Path.Combine(root, "fonts"));
        File.Copy(Path.Combine(ContentStore.FindRoot(), "fonts/body.ttf"), Path.Combine(root, "fonts/body.ttf"));
        return new ContentStore(root, typeof(Probe).Assembly);
    }
}
