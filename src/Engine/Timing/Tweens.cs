namespace Starbloom.Engine;

/// <summary>Starts and stops tweens. The target of each is the node or component it is called on.</summary>
public static class Tweens
{
    /// <summary>Degrees from one jolt of a shake to the next: nearly opposite, but never the same two ways.</summary>
    private const int ShakeTurn = 157;

    private static TweenRunner Runner => App.Current.Tweens;

    public static void KillAll() => Runner.Kill(null);

    /// <summary>Stops the node's moves, turns and scalings; those of its components go on.</summary>
    public static void KillTweens(this Node node) => Runner.Kill(node);

    public static void KillTweens(this Component component) => Runner.Kill(component);

    public static Tween MoveTo(this Node node, Vector2 position, float duration) => Runner.Start(
        node, ReadPosition, Wide(position), duration, static (s, t) => s.Node.Position = s.At(t).AsVector2());

    public static Tween MoveXTo(this Node node, float x, float duration) =>
        Runner.Start(node, static n => new(((Node)n).X), new(x), duration, static (s, t) => s.Node.X = s.At(t).X);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        Runner.Start(node, static n => new(((Node)n).Y), new(y), duration, static (s, t) => s.Node.Y = s.At(t).X);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) =>
        Runner.Start(node, ReadLocal, Wide(position), duration, static (s, t) => s.Node.LocalPosition = s.At(t).AsVector2());

    /// <summary>Moves to the spot of its parent that is now at that world position, wherever the parent goes meanwhile.</summary>
    public static Tween MoveWithParentTo(this Node node, Vector2 position, float duration) =>
        node.MoveLocalTo(node.Parent?.ToLocal(position) ?? position, duration);

    public static Tween MoveLocalXTo(this Node node, float x, float duration) => Runner.Start(
        node, ReadLocal, new(x), duration, static (s, t) => s.Node.LocalPosition = s.Node.LocalPosition with { X = s.At(t).X });

    public static Tween MoveLocalYTo(this Node node, float y, float duration) => Runner.Start(
        node, ReadLocal, new(y), duration, static (s, t) => s.Node.LocalPosition = s.Node.LocalPosition with { Y = s.At(t).Y });

    /// <summary>Moves on a smooth curve from where the node is, through the middle point, to the end.</summary>
    public static Tween MoveThrough(this Node node, Vector2 middle, Vector2 end, float duration) => Runner.Start(
        node, ReadPosition, Pack(middle, end), duration, static (s, t) => s.Node.Position = Curve(s, t));

    public static Tween MoveLocalThrough(this Node node, Vector2 middle, Vector2 end, float duration) =>
        Runner.Start(node, ReadLocal, Pack(middle, end), duration, static (s, t) => s.Node.LocalPosition = Curve(s, t));

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) => Runner.Start(
        node, static n => Wide(((Node)n).Scale), Wide(scale), duration, static (s, t) => s.Node.Scale = s.At(t).AsVector2());

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    /// <summary>Swings the scale about its present value, fading out; the value is restored however the tween ends.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float duration, int vibrations)
    {
        Vector2 rest = node.Scale;
        return node.Animate(duration, t => node.Scale = rest + (punch * MathF.Sin(t * vibrations * MathF.Tau) * (1 - t)))
            .OnEnd(() => node.Scale = rest);
    }

    /// <summary>Shakes the node's pose, fading out, so that moves of the node itself are not disturbed.</summary>
    public static Tween Shake(this Node node, float duration, float strength, int vibrations, Action? ended = null)
    {
        float firstAngle = Rng.Looks.Range(0, 360);
        return node.Animate(duration, Jolt).OnEnd(Settle);

        void Jolt(float t)
        {
            float angle = firstAngle + ((int)(t * vibrations) * ShakeTurn);
            node.Pose = node.Pose with { Offset = new Vector2(strength * (1 - t), 0).Rotated(angle) };
        }

        void Settle()
        {
            node.Pose = node.Pose with { Offset = Vector2.Zero };
            ended?.Invoke();
        }
    }

    public static Tween TintTo(this Renderer renderer, Color color, float duration) => Runner.Start(
        renderer, ReadColor, color.ToVector(), duration, static (s, t) => ((Renderer)s.Target).Color = Color.FromVector(s.At(t)));

    public static Tween FadeTo(this Renderer renderer, float alpha, float duration) =>
        Runner.Start(renderer, ReadColor, new(alpha), duration, static (s, t) => ((Renderer)s.Target).Alpha = s.At(t).W);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Runner.Start(group, ReadAlpha, new(alpha), duration, static (s, t) => ((CanvasGroup)s.Target).Alpha = s.At(t).X);

    public static Tween SlideTo(this Slider slider, float value, float duration) => Runner.Start(
        slider, static s => new(((Slider)s).Value), new(value), duration, static (s, t) => ((Slider)s.Target).Value = s.At(t).X);

    /// <summary>Calls <paramref name="show"/> with a progress that runs evenly from 0 to 1.</summary>
    public static Tween Animate(this Node node, float duration, Action<float> show) =>
        Runner.Start(node, null, default, duration, static (s, t) => ((Action<float>)s.Extra!)(t), show).Eased(Ease.Linear);

    private static Vector4 ReadPosition(object node) => Wide(((Node)node).Position);

    private static Vector4 ReadLocal(object node) => Wide(((Node)node).LocalPosition);

    private static Vector4 ReadAlpha(object group) => new(((CanvasGroup)group).Alpha);

    private static Vector4 ReadColor(object renderer) => ((Renderer)renderer).Color.ToVector();

    private static Vector4 Wide(Vector2 vector) => new(vector, 0, 0);

    private static Vector4 Pack(Vector2 first, Vector2 second) => new(first, second.X, second.Y);

    /// <summary>The parabola through the start, the middle point (at half time) and the end.</summary>
    private static Vector2 Curve(TweenState tween, float t) =>
        (tween.From.AsVector2() * (1 - t) * (1 - (2 * t)))
        + (tween.To.AsVector2() * 4 * t * (1 - t))
        + (new Vector2(tween.To.Z, tween.To.W) * t * ((2 * t) - 1));
}
