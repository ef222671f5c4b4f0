/*
 * Mixes clips into one pose per part and writes the result to the nodes. The arrays run parallel,
 * indexed by a part's place in the clip set. For a frame, SetState starts the poses afresh, Add
 * may layer further clips on top, and Show hands them over. BeginFade has to come before the first
 * SetState of a new state, while statePoses still holds the old one.
 */
namespace Starbloom.Engine;

/// <summary>The nodes that a clip set moves, and the poses being mixed for them.</summary>
internal sealed class Rig
{
    private readonly Node?[] nodes;
    private readonly float[] unitsPerPixel;
    private readonly float[] restAlpha;
    private readonly Pose[] poses;
    private readonly Pose[] statePoses;
    private readonly Pose[] fadeFrom;

    public Rig(ClipSet set, Node top)
    {
        nodes = [.. set.Parts.Select(top.Find)];
        foreach (Clip.Track track in set.Clips.SelectMany(clip => clip.Tracks))
        {
            // Only a track written in the set's own file must find its part; for one from another
            // file the node may stay null, and Show skips it.
            if (nodes[track.Part] == null && track.Place.File == set.File)
            {
                throw track.Place.Error($"there is no part \"{set.Parts[track.Part]}\"");
            }
        }

        unitsPerPixel = [.. nodes.Select(node => IsInterface(node) ? 1 : 1 / Figure.PixelsPerUnit)];
        restAlpha = [.. nodes.Select(node => node?.Pose.Alpha ?? 1)];
        poses = new Pose[nodes.Length];
        statePoses = new Pose[nodes.Length];
        fadeFrom = new Pose[nodes.Length];
    }

    /// <summary>Remembers the present pose as the one that the next state fades in from.</summary>
    public void BeginFade() => statePoses.CopyTo(fadeFrom, 0);

    public void SetState(Clip clip, float time, float weight)
    {
        for (int i = 0; i < poses.Length; i++)
        {
            poses[i] = Pose.Rest with { Alpha = restAlpha[i] };
        }

        Add(clip, time);
        for (int i = 0; weight < 1 && i < poses.Length; i++)
        {
            poses[i] = Pose.Lerp(fadeFrom[i], poses[i], weight);
        }

        // Copied before any further Add, so layered clips stay out of the next fade, while a fade
        // cut short goes on from its mixed pose.
        poses.CopyTo(statePoses, 0);
    }

    public void Add(Clip clip, float time)
    {
        float share = time / clip.Length;
        foreach (ref readonly Clip.Track track in clip.Tracks.AsSpan())
        {
            float value = track.Curve.At(share);
            ref Pose pose = ref poses[track.Part];
            // Alpha multiplies, so two tracks at 0.5 give 0.25. A part whose rest alpha is below 1
            // takes the value itself, since a product could never show a part that rests at 0.
            pose = track.Channel switch
            {
                Channel.X => pose with { Offset = pose.Offset + new Vector2(value * unitsPerPixel[track.Part], 0) },
                Channel.Y => pose with { Offset = pose.Offset - new Vector2(0, value * unitsPerPixel[track.Part]) },
                Channel.Rot => pose with { Rotation = pose.Rotation - value },
                Channel.Sx => pose with { Scale = pose.Scale * new Vector2(value, 1) },
                Channel.Sy => pose with { Scale = pose.Scale * new Vector2(1, value) },
                Channel.S => pose with { Scale = pose.Scale * value },
                _ => pose with { Alpha = restAlpha[track.Part] < 1 ? value : pose.Alpha * value },
            };
        }
    }

    public void Show()
    {
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i]?.Pose = poses[i];
        }
    }

    private static bool IsInterface(Node? node) =>
        node != null && node.Size != Vector2.Zero && node.GetInParents<FigureRoot>() == null;
}
