/*
 * Measure waits for the clips, then calls Listen twice, each time on a new CrowdedBattle that uses
 * the same sound library. Listen hangs its local Mix on the battle's FrameEnded, so one buffer is
 * mixed after each simulated frame while peak, power and counts gather in captured locals. The
 * first call gives the heard peak alone, and the second gives peak, RMS and the share of loud
 * frames.
 */
using Starbloom.Data;

namespace Starbloom.Editor;

/// <summary>
/// Listens to the crowded battle with its real clips, twice: at the player's volumes, which is what is heard, and with both
/// groups turned down far enough that the limiter never acts, which, scaled back, is what the sounds add up to before it.
/// </summary>
internal static class CrowdMix
{
    private const float Headroom = 20;
    private const float Ceiling = 0.95f;
    private const float WarmUpSeconds = 30;
    private const float HeardSeconds = 120;
    private static readonly TimeSpan LongestRendering = TimeSpan.FromMinutes(3);

    public static string Measure(ContentStore content, int crowd)
    {
        var library = new SoundLibrary(content, problem => Console.Error.WriteLine(problem));
        SoundClip[] clips = [.. new SoundRenderer(content).Effects.Select(name => new SoundClip(name)), new("music/swimmingPoolBgm")];
        if (!SpinWait.SpinUntil(() => clips.All(clip => library.GetSamples(clip) != null), LongestRendering))
        {
            return "mix: the clips were not rendered in time";
        }

        (float heardPeak, _, _) = Listen(content, crowd, library, 0);
        (float peak, double rms, float overShare) = Listen(content, crowd, library, Headroom);
        return $"mix: {Decibels(heardPeak)} dBFS at the loudest; before the limiter {Decibels(peak)} dBFS and "
            + $"{Decibels(rms)} dB RMS, over its ceiling in {100 * overShare:0.0} % of frames";
    }

    private static (float Peak, double Rms, float OverShare) Listen(ContentStore content, int crowd, SoundLibrary library, float down)
    {
        using var battle = new CrowdedBattle(content, crowd);
        battle.App.Mixer.Library = library;
        AudioManager audio = AudioManager.Ins;
        audio.RefreshBgmVolume(audio.bgmVolume - down);
        audio.RefreshSfxVolume(audio.sfxVolume - down);
        // Two values for each sample step, and as many steps as one game frame lasts, so that
        // sound and battle advance together.
        float[] buffer = new float[2 * (int)MathF.Round(battle.FrameSeconds * Mixer.SampleRate)];
        // Turns decibels into a linear factor: 20 down gives 10^(20/20) = 10, and 0 gives 1, which
        // leaves the samples as heard.
        float scale = MathF.Pow(10, down / 20);
        int warmUpFrames = (int)(WarmUpSeconds / battle.FrameSeconds);
        float peak = 0;
        double power = 0;
        int frames = 0;
        int over = 0;
        battle.FrameEnded += Mix;
        battle.Run(WarmUpSeconds + HeardSeconds);
        battle.FrameEnded -= Mix;
        return (peak, Math.Sqrt(power / (frames * buffer.Length)), (float)over / frames);

        void Mix()
        {
            battle.App.Mixer.Mix(buffer);
            // Warm-up frames are mixed before they are dropped, so the mixer keeps pace with the
            // battle and measuring starts in the middle of its sound.
            if (warmUpFrames-- > 0)
            {
                return;
            }

            float framePeak = scale * buffer.Max(Math.Abs);
            peak = Math.Max(peak, framePeak);
            power += buffer.Sum(sample => (double)scale * scale * sample * sample);
            frames++;
            over += framePeak > Ceiling ? 1 : 0;
        }
    }

    private static string Decibels(double level) => $"{20 * Math.Log10(level):0.0}";
}
