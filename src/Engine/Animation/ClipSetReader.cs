namespace Starbloom.Engine;

/// <summary>Reads a clip set from its document.</summary>
internal sealed class ClipSetReader(ClipSet set)
{
    private const float DefaultFade = 0.1f;
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static ClipSet Read(string name, ContentValue document, DocumentLoader loader)
    {
        document.AllowOnly("start", "clips", "transitions", "ignores");
        var set = new ClipSet(name, document.Place.File);
        var reader = new ClipSetReader(set);
        ContentValue clips = document.Require("clips");
        foreach ((string clipName, ContentValue clip) in clips.Members)
        {
            set.Clips.Add(reader.ReadClip(clipName, Flatten(clip, depth: 0)));
        }

        set.Overlays = [.. set.Clips.Where(clip => clip.IsOverlay)];
        set.Start = document["start"] is { } start
            ? reader.State(start.Text, start)
            : set.Clips.Find(clip => !clip.IsOverlay) ?? throw clips.Place.Error("there is no clip to start with");

        // Transitions from any state are tried first.
        foreach ((string route, ContentValue conditions) in (document["transitions"]?.Members ?? [])
            .OrderBy(t => !t.Key.StartsWith('*')))
        {
            reader.ReadTransition(route, conditions);
        }

        document["ignores"]?.Items.ForEach(parameter => IndexIn(set.Parameters, parameter.Text));
        return set;

        ContentValue Flatten(ContentValue clip, int depth) => clip["like"] switch
        {
            null => clip,
            { } like when depth < clips.Members.Count && clips[like.Text] is { } model =>
                loader.Merge(Flatten(model, depth + 1), clip),
            { } like => throw like.Place.Error($"the clip cannot be like \"{like.Text}\""),
        };
    }

    private static int IndexIn(List<string> names, string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }

        return names.IndexOf(name);
    }

    private Clip ReadClip(string name, ContentValue clip)
    {
        clip.AllowOnly("like", "length", "loop", "overlay", "on", "final", "fade", "events", "parts");
        bool loops = clip["loop"]?.Flag ?? false;
        float length = clip.Require("length").Number;
        return new Clip
        {
            Name = name,
            Length = length > 0 ? length : throw clip.Place.Error("a clip's length must be above 0"),
            Loops = loops,
            IsOverlay = clip["overlay"]?.Flag ?? false,
            IsFinal = clip["final"]?.Flag ?? false,
            Fade = clip["fade"]?.Number ?? DefaultFade,
            Trigger = clip["on"] is { } trigger ? IndexIn(set.Parameters, trigger.Text) : -1,
            Events = clip["events"] is { } events ? [.. ReadEvents(events, length).OrderBy(e => e.Time)] : [],
            Tracks = [.. (clip["parts"]?.Members ?? []).SelectMany(part => ReadTracks(part.Key, part.Value, loops))],
        };
    }

    private IEnumerable<Clip.Event> ReadEvents(ContentValue events, float length) =>
        events.Text.Split([' ', ','], Words).Select(word => word.Split(':') is [var time, var method]
            ? new Clip.Event(Curve.Share(time, events) * length, IndexIn(set.Methods, method), events.Place)
            : throw events.Place.Error($"\"{word}\" is no event"));

    private IEnumerable<Clip.Track> ReadTracks(string part, ContentValue tracks, bool loops) =>
        tracks.Members.Select(track => Enum.TryParse(track.Key, ignoreCase: true, out Channel channel)
            ? new Clip.Track(IndexIn(set.Parts, part), channel, Curve.Parse(track.Value, loops), track.Value.Place)
            : throw track.Value.Place.Error($"unknown track \"{track.Key}\""));

    private void ReadTransition(string route, ContentValue conditions)
    {
        if (route.Split('>', Words) is not [var sources, var target])
        {
            throw conditions.Place.Error($"\"{route}\" is not of the form \"from > to\"");
        }

        var transition = new Clip.Transition(State(target, conditions), 0, 0, false);
        foreach (string word in conditions.Text.Split([' ', ','], Words))
        {
            transition = word switch
            {
                "end" => transition with { WaitsForEnd = true },
                ['!', .. var flag] =>
                    transition with { MustBeClear = transition.MustBeClear | (1UL << IndexIn(set.Parameters, flag)) },
                _ => transition with { MustBeSet = transition.MustBeSet | (1UL << IndexIn(set.Parameters, word)) },
            };
        }

        IEnumerable<Clip> from = sources == "*"
            ? set.Clips.Where(clip => !clip.IsFinal && clip != transition.To)
            : sources.Split(',', Words).Select(source => State(source, conditions));
        foreach (Clip clip in from)
        {
            clip.Transitions.Add(transition);
        }
    }

    private Clip State(string name, ContentValue source) =>
        set.Find(name) is { IsOverlay: false } clip ? clip : throw source.Place.Error($"there is no state \"{name}\"");
}
