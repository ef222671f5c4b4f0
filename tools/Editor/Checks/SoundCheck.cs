/*
 * Walks the public fields of AudioConf by reflection, so a newly added sound field is checked
 * without a change here.
 */
using Starbloom.Data;

namespace Starbloom.Editor;

/// <summary>Every sound that the game can play has a clip.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        var renderer = new SoundRenderer(content);
        AudioConf sounds = AudioConf.Instance;
        foreach (System.Reflection.FieldInfo field in typeof(AudioConf).GetFields())
        {
            // A null field or one of another type matches neither pattern and yields an empty
            // array.
            SoundClip[] clips = field.GetValue(sounds) switch
            {
                SoundClip clip => [clip],
                IEnumerable<SoundClip> variants => [.. variants],
                _ => [],
            };
            // The length test is needed because All is true for an empty array.
            problems.AddUnless(
                clips.Length > 0 && clips.All(clip => renderer.Has(clip.Name)),
                $"{sounds.AssetName}.json: \"{field.Name}\" has no clip, or names one without a recipe or score");
        }
    }
}
