/*
 * Maps clip names to what can render them. The constructor lists the scores and reads the recipes,
 * so a faulty recipe file fails at once, while a score is parsed anew on each Render and fails
 * only then. Recipes are looked up first, and both kinds play through one shared orchestra.
 */
namespace Starbloom.Media;

/// <summary>Renders the content's clips: "music/name" from its score, "sounds/name" from its recipe.</summary>
public sealed class SoundRenderer
{
    private const string ScoreEnding = ".score";
    private const string RecipeEnding = ".sfx";

    private readonly ContentStore content;
    private readonly Orchestra orchestra;
    private readonly Dictionary<string, Recipe> recipes = [];

    public SoundRenderer(ContentStore content)
    {
        this.content = content;
        orchestra = new Orchestra(content);
        Pieces = [.. content.Names("music", ScoreEnding)];
        foreach (string book in content.Names("sounds", RecipeEnding))
        {
            ReadRecipes(book + RecipeEnding);
        }
    }

    public IReadOnlyList<string> Pieces { get; }

    public IReadOnlyCollection<string> Effects => recipes.Keys;

    public bool Has(string clip) => recipes.ContainsKey(clip) || Pieces.Contains(clip);

    /// <summary>Interleaved stereo samples.</summary>
    public short[] Render(string clip)
    {
        if (recipes.TryGetValue(clip, out Recipe? recipe))
        {
            return recipe.Render(orchestra);
        }

        if (!Pieces.Contains(clip))
        {
            throw new ContentException($"There is no sound \"{clip}\".");
        }

        // Pieces are listed without their ending, so it is put back to get the file.
        return new Score(content, clip + ScoreEnding).Render(orchestra);
    }

    private void ReadRecipes(string file)
    {
        Recipe? recipe = null;
        foreach (TextLine line in TextLine.Read(content, file))
        {
            if (line.Heading is { } name)
            {
                recipe = new Recipe(line);
                // The key leaves out the recipe file, so a name must be unique across all of them.
                if (!recipes.TryAdd("sounds/" + name, recipe))
                {
                    throw line.Place.Error($"there already is a recipe \"{name}\"");
                }
            }
            else if (recipe != null)
            {
                // The recipe is already in the dictionary and is filled line by line until the
                // next heading.
                recipe.Lines.Add(line);
            }
            else
            {
                throw line.Place.Error("a [name] must come first");
            }
        }
    }
}
