namespace Starbloom.Engine;

/// <summary>Supplies the samples of clips: stereo, interleaved, at <see cref="Mixer.SampleRate"/>.</summary>
public interface ISoundLibrary
{
    /// <summary>Null while the clip is still being rendered, and empty if there is no such clip. Never blocks.</summary>
    short[]? GetSamples(SoundClip clip);
}
