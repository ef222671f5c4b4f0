/*
 * Renders the game's real clips and checks their samples, then drives the mixer through a Sandbox
 * and reads what it writes. Samples are interleaved stereo, so frame n starts at index 2 * n and a
 * second takes 2 * SampleRate values. The mixer asks an ISoundLibrary for its clips, so the tests
 * plug in Library, which holds the real effects, or Marked, whose samples tell which frame is
 * heard. The remaining tests give SoundRenderer and SoundLibrary small made-up content, to check
 * error positions and which pieces are kept.
 */
namespace Starbloom.Engine.Tests;

/// <summary>The game's real clips, and the mixer.</summary>
public sealed class SoundTests
{
    private static readonly SoundRenderer Renderer = new(new ContentStore(ContentStore.FindRoot()));

    [Fact]
    public void EveryClipIsAudibleCleanAndItsOwn()
    {
        // Length and exact loudness serve as a fingerprint, so two clips with the same samples
        // collide and Add returns false.
        var shapes = new HashSet<(int, double)>();
        foreach (string clip in Renderer.Pieces.Concat(Renderer.Effects))
        {
            short[] samples = Renderer.Render(clip);
            // RMS level relative to full scale: an RMS of a tenth of short.MaxValue gives -20 dB.
            double loudness = 20 * Math.Log10(Math.Sqrt(samples.Average(s => (double)s * s)) / short.MaxValue);
            // The cast to int matters, because Math.Abs throws for short.MinValue when given a
            // short.
            Assert.True(samples.Max(s => Math.Abs((int)s)) is > 3000 and < 31000, $"{clip} is silent or clips");
            Assert.True(shapes.Add((samples.Length, loudness)), $"{clip} equals another");
            if (Renderer.Pieces.Contains(clip))
            {
                Assert.True(samples.Length >= 45 * 2 * Mixer.SampleRate && loudness is > -25 and < -22, $"{clip}: {loudness} dB");
                Assert.True(SeamDip(samples) < 2, $"{clip} drops out where it turns: {SeamDip(samples):0.0} dB");
            }
            else
            {
                // An effect that began or ended away from zero would make a step against silence,
                // heard as a click.
                Assert.True(samples[0] == 0 && samples[^1] == 0, $"{clip} clicks");
            }
        }
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClipAndGroupsSetItsVolume()
    {
        using var app = new Sandbox();
        app.App.Mixer.Library = new Library();
        var group = new MixerGroup();
        SoundSource[] sources = [.. Renderer.Effects
            .Select(name => Node.Create(name).Add(new SoundSource { Clip = new(name), Group = group }))];

        Assert.InRange(PeakAt(1), 0.5f, 1);
        // 20 dB is a factor of ten in amplitude, so -80 dB must peak at a tenth of -60 dB.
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

    [Fact]
    public void ASourceEasesInAndOutAndGoesOnFromWhereItPaused()
    {
        using var app = new Sandbox();
        app.App.Mixer.Library = new Marked();
        SoundSource source = Node.Create("marked").Add(new SoundSource { Clip = new("marked"), Loop = true });
        float[] buffer = new float[2 * 300];

        source.Play();
        app.App.Mixer.Mix(buffer);
        Assert.Equal(0, buffer[0]);
        Assert.Equal(200, Marked.FrameOf(buffer[2 * 200]), 0.5);

        source.Pause();
        app.App.Mixer.Mix(buffer);
        // The block before played frames 0 to 299, so this one starts at 300, still at full level;
        // it is half as loud at frame 128 and silent by 256.
        Assert.Equal(300, Marked.FrameOf(buffer[0]), 0.5);
        Assert.InRange(buffer[2 * 128], 0.2f, 0.3f);
        Assert.Equal(0, buffer[2 * 256]);

        source.UnPause();
        app.App.Mixer.Mix(buffer);
        Assert.Equal(0, buffer[0]);
        // The clip resumes at 300, not at 556 where the fade-out ended, so 200 frames later it is
        // at 500.
        Assert.Equal(500, Marked.FrameOf(buffer[2 * 200]), 0.5);

        source.Stop();
        app.App.Mixer.Mix(buffer);
        Assert.Equal(600, Marked.FrameOf(buffer[0]), 0.5);
        Assert.Equal(0, buffer[2 * 256]);
    }

    [Theory]
    [InlineData("sounds/a.sfx", "[a]\nsine 440 len=0", "above 0")]
    [InlineData("sounds/a.sfx", "[a]\nsine 440 at=-1", "below 0")]
    [InlineData("sounds/a.sfx", "[a]\nlen=1", "needs a word")]
    [InlineData("sounds/a.sfx", "[a]\nplay harp c4+", "note")]
    [InlineData("music/a.score", "form A\n[A] like=B", "no section")]
    [InlineData("music/a.score", "// Too slow.\nform A tempo=0", "above 0")]
    public void AMistakeNamesItsFileAndLine(string file, string text, string problem)
    {
        using var app = new Sandbox((file, text));
        string clip = Path.ChangeExtension(file, null);
        string message = Assert.Throws<ContentException>(() => new SoundRenderer(app.App.Content).Render(clip)).Message;
        Assert.StartsWith($"{file}:2: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void ThePieceThatPlaysOutlastsThoseRenderedAfterIt()
    {
        // Empty scores render at once, as silence, and are kept like any other piece.
        SoundClip[] pieces = [.. Enumerable.Range(0, 6).Select(i => new SoundClip($"music/{i}"))];
        using var app = new Sandbox([.. pieces.Select(piece => (piece.Name + ".score", ""))]);
        var library = new SoundLibrary(app.App.Content, reportProblem: _ => { });
        foreach (SoundClip piece in pieces)
        {
            Assert.True(SpinWait.SpinUntil(() => library.GetSamples(piece) != null, TimeSpan.FromSeconds(30)));
            // Asking for piece 0 in each round keeps it in recent use, while piece 1 is not asked
            // for again after its own round and is the one dropped.
            Assert.NotNull(library.GetSamples(pieces[0]));
        }

        Assert.Null(library.GetSamples(pieces[1]));
    }

    /// <summary>How much quieter, in decibels, the few milliseconds around a loop's turn are than what lies either side.</summary>
    private static double SeamDip(short[] samples)
    {
        // In samples, Near is 264, Far 1412 and Gap 530. The joined array turns at index 1412; the
        // sides are 0 to 882 and 1942 to 2824, the middle 1148 to 1676.
        const int Frame = 2, Near = 132 * Frame, Far = 706 * Frame, Gap = 265 * Frame;
        short[] turn = [.. samples[^Far..], .. samples[..Far]];
        // The quieter side is the reference: sides of 40 and 42 dB around a middle of 39 give a
        // dip of 1.
        return Math.Min(Level(turn[..(Far - Gap)]), Level(turn[(Far + Gap)..])) - Level(turn[(Far - Near)..(Far + Near)]);

        // The tiny addend keeps the logarithm finite for silence, which comes out as -90 dB.
        static double Level(short[] part) => 10 * Math.Log10(part.Average(s => (double)s * s) + 1e-9);
    }

    /// <summary>A clip at about half of full scale, in which each frame tells its own number.</summary>
    private sealed class Marked : ISoundLibrary
    {
        private const int Base = short.MaxValue / 2;

        /// <summary>
        /// Both channels of a frame hold 16383 plus its number, at most 17406, which fits a short.
        /// Numbers repeat after 1024 frames, so a test has to stay below that to be unambiguous.
        /// </summary>
        private readonly short[] samples = [.. Enumerable.Range(0, 2 * Mixer.SampleRate).Select(i => (short)(Base + (i / 2 % 1024)))];

        public static float FrameOf(float sample) => (sample * short.MaxValue) - Base;

        public short[] GetSamples(SoundClip clip) => samples;
    }

    private sealed class Library : ISoundLibrary
    {
        /// <summary>
        /// Rendering up front means the mixer has samples from its first frame; a name that is not
        /// an effect throws.
        /// </summary>
        private readonly Dictionary<string, short[]> clips = Renderer.Effects.ToDictionary(name => name, Renderer.Render);

        public short[] GetSamples(SoundClip clip) => clips[clip.Name];
    }
}
