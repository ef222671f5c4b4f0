/*
 * Turns a clip set document into the ClipSet that an Animator plays. Read goes through it in a
 * fixed order: clips first, then the start state and the transitions, which look clips up by name.
 * Parameters, methods and parts are written as names but stored as indexes into the set's lists,
 * which grow at first mention. Mistakes in the document are thrown as errors that carry their
 * place, so no half-read set is returned.
 */
namespace Starbloom.Engine;

/// <summary>Reads a clip set from its document.</summary>
internal sealed class ClipSetReader(ClipSet set, ContentValue clips, DocumentLoader loader)
{
    private const float DefaultFade = 0.1f;

    /// <summary>An animator keeps one bit for each.</summary>
    private const int MostParameters = 64;
    /// <summary>
    /// Used for every split into words, so doubled separators and stray spaces make no empty words.
    /// </summary>
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static ClipSet Read(string name, ContentValue document, DocumentLoader loader)
    {
        document.AllowOnly("start", "clips", "transitions", "ignores");
        var set = new ClipSet(name, document.Place.File);
        var reader = new ClipSetReader(set, document.Require("clips"), loader);
        reader.ReadClips();
        set.Start = reader.StartState(document["start"]);
        reader.ReadTransitions(document["transitions"]);
        // Enters names that no clip or transition mentions, so that setting them on an animator is
        // not logged as an unknown parameter.
        document["ignores"]?.Items.ForEach(parameter => IndexIn(set.Parameters, parameter.Text));
        // Checked last, when everything that adds parameters has run. A 65th would have shared bit
        // 0, since the shift wraps at 64, but the set is then discarded.
        if (set.Parameters.Count > MostParameters)
        {
            throw document.Place.Error($"a clip set can have {MostParameters} triggers and flags at most");
        }

        return set;
    }

    /// <summary>
    /// Names are only appended, so an index once handed out stays valid. Reading "hit", "die",
    /// "hit" gives 0, 1, 0.
    /// </summary>
    private static int IndexIn(List<string> names, string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }

        return names.IndexOf(name);
    }

    private void ReadClips()
    {
        foreach ((string name, ContentValue clip) in clips.Members)
        {
            set.Clips.Add(ReadClip(name, WithModel(clip, depth: 0)));
        }

        // Keeps document order, which is the order in which an animator steps and adds them.
        set.Overlays = [.. set.Clips.Where(clip => clip.IsOverlay)];
    }

    /// <summary>The clip laid over the one that it is "like".</summary>
    private ContentValue WithModel(ContentValue clip, int depth)
    {
        if (clip["like"] is not { } like)
        {
            return clip;
        }

        // Among 3 clips a chain without a circle ends at depth 2 at the latest, so a clip that
        // still has a "like" at depth 3 must have come round. A clip like itself is caught the
        // same way.
        bool isCircle = depth >= clips.Members.Count;
        if (isCircle || clips[like.Text] is not { } model)
        {
            throw like.Place.Error($"the clip cannot be like \"{like.Text}\"");
        }

        // The model is resolved first, so a chain of likes is laid down from its far end and this
        // clip comes on top.
        return loader.Merge(WithModel(model, depth + 1), clip);
    }

    private Clip StartState(ContentValue? start)
    {
        if (start != null)
        {
            return State(start.Text, start);
        }

        return set.Clips.Find(clip => !clip.IsOverlay) ?? throw clips.Place.Error("there is no clip to start with");
    }

    private Clip ReadClip(string name, ContentValue clip)
    {
        clip.AllowOnly("like", "length", "loop", "overlay", "on", "final", "fade", "events", "parts");
        bool loops = clip["loop"]?.Flag ?? false;
        float length = clip.Require("length").Number;
        // An animator moves on by using up a clip's length; a looping clip without one would come
        // round without using any time.
        if (length <= 0)
        {
            throw clip.Place.Error("a clip's length must be above 0");
        }


        // The spreads run the iterators at once, so methods and parts are all listed when Read
        // returns. Events are sorted because the animator stops at the first one not yet due;
        // OrderBy is stable, so events at the same time fire as written.
        return new Clip
        {
            Name = name,
            Length = length,
            Loops = loops,
            IsOverlay = clip["overlay"]?.Flag ?? false,
            IsFinal = clip["final"]?.Flag ?? false,
            Fade = clip["fade"]?.Number ?? DefaultFade,
            Trigger = clip["on"] is { } trigger ? IndexIn(set.Parameters, trigger.Text) : -1,
            Events = clip["events"] is { } events ? [.. ReadEvents(events, length).OrderBy(e => e.Time)] : [],
            Tracks = [.. (clip["parts"]?.Members ?? []).SelectMany(part => ReadTracks(part.Key, part.Value, loops))],
        };
    }

    private IEnumerable<Clip.Event> ReadEvents(ContentValue events, float length)
    {
        // Words are cut at spaces before the colon is looked for, so an event must be written
        // without spaces around it.
        foreach (string word in events.Text.Split([' ', ','], Words))
        {
            if (word.Split(':') is not [var time, var method])
            {
                throw events.Place.Error($"\"{word}\" is no event");
            }

            // The time is written as a share of the clip: a share of 0.5 in a clip of 2 seconds
            // falls at 1 second.
            yield return new Clip.Event(Curve.Share(time, events) * length, IndexIn(set.Methods, method), events.Place);
        }
    }

    private IEnumerable<Clip.Track> ReadTracks(string part, ContentValue tracks, bool loops)
    {
        foreach ((string name, ContentValue keys) in tracks.Members)
        {
            // TryParse also accepts numbers, so "42" would get through without the second test.
            if (!Enum.TryParse(name, ignoreCase: true, out Channel channel) || !Enum.IsDefined(channel))
            {
                throw keys.Place.Error($"unknown track \"{name}\"");
            }

            yield return new Clip.Track(IndexIn(set.Parts, part), channel, Curve.Parse(keys, loops), keys.Place);
        }
    }

    /// <summary>
    /// Order matters, as an animator takes the first open transition in a clip's list. False sorts
    /// before true, which puts the routes with a star in front, and within both groups the
    /// document's order stays.
    /// </summary>
    private void ReadTransitions(ContentValue? transitions)
    {
        OrderedDictionary<string, ContentValue> routes = transitions?.Members ?? [];

        // Transitions from any state are tried first.
        foreach ((string route, ContentValue conditions) in routes.OrderBy(entry => !entry.Key.StartsWith('*')))
        {
            ReadTransition(route, conditions);
        }
    }

    private void ReadTransition(string route, ContentValue conditions)
    {
        // "idle, walk > run" gives the sources "idle, walk" and the target "run"; a second arrow
        // is an error.
        if (route.Split('>', Words) is not [var sources, var target])
        {
            throw conditions.Place.Error($"\"{route}\" is not of the form \"from > to\"");
        }

        // Starts with no conditions, and if none are added it is open at once.
        var transition = new Clip.Transition(State(target, conditions), 0, 0, false);
        // "hit !dead end" needs the bit of hit set, the bit of dead clear and the clip played out.
        // All of them must hold together.
        foreach (string word in conditions.Text.Split([' ', ','], Words))
        {
            transition = word switch
            {
                "end" => transition with { WaitsForEnd = true },
                ['!', .. var flag] => transition with { MustBeClear = transition.MustBeClear | Bit(flag) },
                _ => transition with { MustBeSet = transition.MustBeSet | Bit(word) },
            };
        }

        // The star leaves out final states, which must not be left this way, and the target, which
        // a flag that stays set would otherwise restart again and again. A route that names its
        // sources may use either.
        IEnumerable<Clip> from = sources == "*"
            ? set.Clips.Where(clip => !clip.IsFinal && clip != transition.To)
            : sources.Split(',', Words).Select(source => State(source, conditions));
        foreach (Clip clip in from)
        {
            clip.Transitions.Add(transition);
        }
    }

    private ulong Bit(string parameter) => 1UL << IndexIn(set.Parameters, parameter);

    /// <summary>
    /// Overlays are refused along with unknown names, because they play on top of a state and can
    /// be neither start, source nor target.
    /// </summary>
    private Clip State(string name, ContentValue source) =>
        set.Find(name) is { IsOverlay: false } clip ? clip : throw source.Place.Error($"there is no state \"{name}\"");
}
