/*
 * Turns a clip track, either one number or a text of keys, into a value that can be sampled at any
 * time. Parse reads and checks the words, and the constructor then works the slopes out once from
 * neighbouring keys. After that the keys stay as they are, and At only finds the two keys around a
 * time and blends between them.
 */
using System.Globalization;

namespace Starbloom.Engine;

/// <summary>A value over a clip's time from 0 to 1: smooth through its keys, without overshooting them.</summary>
internal sealed class Curve
{
    /// <summary>
    /// "step" is listed with a null ease so that its lookup still succeeds; a failed lookup is what
    /// marks a key as smooth.
    /// </summary>
    private static readonly Dictionary<string, Ease?> Approaches = new()
    {
        ["lin"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
        ["step"] = null,
    };

    /// <summary>
    /// Holds at least one key, in order of time. Equal times are allowed and make a jump.
    /// </summary>
    private readonly Key[] keys;

    private Curve(Key[] keys, bool loops)
    {
        this.keys = keys;
        for (int i = 1; i < keys.Length - 1; i++)
        {
            keys[i].Slope = Blend(Secant(i - 1), Secant(i));
        }

        if (loops && keys.Length > 2 && keys[0].Time == 0 && keys[^1].Time == 1)
        {
            // The last segment is blended with the first, so that a loop passes its seam without a
            // kink. Otherwise both end keys keep slope 0.
            keys[0].Slope = keys[^1].Slope = Blend(Secant(keys.Length - 2), Secant(0));
        }

        // The floor on the gap keeps two keys at the same time from dividing by zero.
        float Secant(int i) => (keys[i + 1].Value - keys[i].Value) / Math.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);

        // The harmonic mean: secants 1 and 3 give 1.5. It stays below twice the smaller one and is
        // 0 at a peak, a dip or a flat stretch, which prevents overshoot.
        static float Blend(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    public static Curve Parse(ContentValue track, bool loops)
    {
        if (track.Raw is double)
        {
            return new Curve([new Key { Value = track.Number }], loops);
        }

        string[] words = track.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            throw track.Place.Error("the track is empty");
        }

        var keys = new Key[words.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            // Words without a time are placed by position: three words get 0, 0.5 and 1.
            float evenTime = i / Math.Max(keys.Length - 1f, 1);
            keys[i] = ParseKey(words[i], evenTime, track);
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
            {
                throw track.Place.Error($"the key \"{words[i]}\" is out of order");
            }
        }

        return new Curve(keys, loops);
    }

    public static float Share(string word, ContentValue source)
    {
        float share = Number(word, source);
        return share is >= 0 and <= 1 ? share : throw source.Place.Error($"the time {word} is not between 0 and 1");
    }

    public float At(float time)
    {
        // Ends at the first key later than the time, so of two keys at one time the second wins,
        // and the span below is above zero.
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        ref Key from = ref keys[next - 1];
        ref Key to = ref keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        // The key being reached decides how its segment runs. A step lerps by 0, which holds the
        // old value until that key's own time.
        if (!to.IsSmooth)
        {
            return float.Lerp(from.Value, to.Value, to.Ease?.At(t) ?? 0);
        }

        // A cubic Hermite segment: an S-curve between the values, bent to meet the slopes of both keys.
        float eased = float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t)));
        float bend = span * t * (1 - t) * (((1 - t) * from.Slope) - (t * to.Slope));
        return eased + bend;
    }

    /// <summary>Reads "value" or "time:value", either of which may end in ":approach".</summary>
    private static Key ParseKey(string word, float evenTime, ContentValue track)
    {
        string[] fields = word.Split(':');
        // "0.5:10:out" loses its last field here, which leaves the time 0.5 and the value 10.
        bool namesApproach = Approaches.TryGetValue(fields[^1], out Ease? ease);
        string[] numbers = namesApproach ? fields[..^1] : fields;
        if (numbers.Length is not (1 or 2))
        {
            throw track.Place.Error($"\"{word}\" is no key");
        }

        return new Key
        {
            Time = numbers.Length == 2 ? Share(numbers[0], track) : evenTime,
            Value = Number(numbers[^1], track),
            IsSmooth = !namesApproach,
            Ease = ease,
        };
    }

    private static float Number(string word, ContentValue source) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw source.Place.Error($"\"{word}\" is no number");

    private struct Key
    {
        public float Time;
        public float Value;
        public float Slope;
        public bool IsSmooth;

        /// <summary>How a key that is not smooth is reached; null jumps.</summary>
        public Ease? Ease;
    }
}
