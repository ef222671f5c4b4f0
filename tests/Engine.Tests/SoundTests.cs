namespace Starbloom.Engine.Tests;

/// <summary>The game's real clips, and the mixer.</summary>
public sealed class SoundTests
{
    private static readonly SoundRenderer Renderer = new(new ContentStore(ContentStore.FindRoot()));

    [Fact]
    public void EveryClipIsAudibleCleanAndItsOwn()
    {
        var shapes = new HashSet<(int, double)>();
        foreach (string clip in Renderer.Pieces.Concat(Renderer.Effects))
        {
            short[] samples = Renderer.Render(clip);
            double loudness = 20 * Math.Log10(Math.Sqrt(samples.Average(s => (double)s * s)) / short.MaxValue);
            Assert.True(samples.Max(s => Math.Abs((int)s)) is > 3000 and < 31000, $"{clip} is silent or clips");
            Assert.True(samples[0] == 0 && samples[^1] == 0, $"{clip} clicks");
            Assert.True(shapes.Add((samples.Length, loudness)), $"{clip} equals another");
            if (Renderer.Pieces.Contains(clip))
            {
                Assert.True(samples.Length >= 45 * 2 * Mixer.SampleRate && loudness is > -25 and < -22, $"{clip}: {loudness} dB");
            }
        }
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClipAndGroupsSetItsVolume()
    {
        using var app = new Sandbox();
        app.App.Mixer.Library = new Library();
        var group = new MixerGroup();
        SoundSource[] sources =
            [.. Renderer.Effects.Select(name => Node.Create(name).Add(new SoundSource { Clip = new(name), Group = group }))];

        Assert.InRange(PeakAt(1), 0.5f, 1);
        Assert.Equal(0.1f, PeakAt(-80) / PeakAt(-60), 0.01f);

        float PeakAt(float decibels)
        {
            float[] buffer = new float[8 * Mixer.SampleRate];
            group.Decibels = decibels;
            Array.ForEach(sources, source => source.Play());
            app.App.Mixer.Mix(buffer);
            return buffer.Max(Math.Abs);
        }
    }

    private sealed class Library : ISoundLibrary
    {
        private readonly Dictionary<string, short[]> clips = Renderer.Effects.ToDictionary(name => name, Renderer.Render);

        public short[] GetSamples(SoundClip clip) => clips[clip.Name];
    }
}
