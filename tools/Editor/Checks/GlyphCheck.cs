/*
 * Run feeds the local Check with the code's texts joined into one string, then with each document
 * and table file, all against the one fallback font.
 */
namespace Starbloom.Editor;

/// <summary>The fallback font has every character of the game's code, documents and tables.</summary>
internal sealed class GlyphCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        FontFace font = content.GetFont(TextLayout.FallbackFont);
        Check("the game's code", string.Concat(GameCode.Texts()));
        foreach (string ending in (string[])[ContentStore.DocumentEnding, ".tsv"])
        {
            foreach (string file in content.Names("", ending).Select(name => content.FindFile(name, ending)!))
            {
                Check(file, File.ReadAllText(content.FullPath(file)));
            }
        }

        void Check(string source, string text)
        {
            // Each lacking character is listed once per source; control characters such as tabs
            // and line breaks need no glyph and are left out.
            string missing = string.Concat(text.Distinct().Where(c => !char.IsControl(c) && !font.Has(c)));
            problems.AddUnless(missing == "", $"{source}: the font lacks {missing}");
        }
    }
}
