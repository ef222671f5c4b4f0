namespace Starbloom.Engine;

public sealed partial class Node
{
    private Vector2? size;

    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>Turned half a turn about its vertical axis, so that it faces the other way.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Settles ties in sorting order: of two things on equal order the one with the lower depth is in front.</summary>
    public float Depth { get; set; }

    /// <summary>The rectangle, centred on the node, that interface components fill; the parent's unless set.</summary>
    public Vector2 Size
    {
        get => size ?? Parent?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>What animation adds to the placement above.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    public Vector2 Position
    {
        get => IsTopLevel ? LocalPosition + Pose.Offset : Parent!.ToWorld(LocalPosition + Pose.Offset);
        set => LocalPosition = (IsTopLevel ? value : Parent!.ToLocal(value)) - Pose.Offset;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            Vector2 scale = SignedScale;
            Vector2 at = LocalPosition + Pose.Offset;
            float turn = SignedTurn;
            (float sin, float cos) = turn == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(turn));
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => IsTopLevel ? LocalMatrix : LocalMatrix * Parent!.WorldMatrix;

    private bool IsTopLevel => Parent?.Parent == null;

    private Vector2 SignedScale => Scale * Pose.Scale * new Vector2(Mirrored ? -1 : 1, 1);

    private float SignedTurn => Mirrored ? -(Rotation + Pose.Rotation) : Rotation + Pose.Rotation;

    public Vector2 ToWorld(Vector2 local)
    {
        for (Node? node = this; node != null && node != Scene.Root; node = node.Parent)
        {
            local = node.SignedTurn == 0
                ? (local * node.SignedScale) + node.LocalPosition + node.Pose.Offset
                : Vector2.Transform(local, node.LocalMatrix);
        }

        return local;
    }

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Keeps position and scale. Turn and mirroring stay relative to the parent.</summary>
    private void KeepWorldPlacementUnder(Node parent)
    {
        Vector2 position = Position;
        Vector2 ratio = Parent!.WorldMatrix.Stretch() / parent.WorldMatrix.Stretch();
        if (float.IsNormal(ratio.X) && float.IsNormal(ratio.Y))
        {
            Scale *= ratio;
        }

        LocalPosition = parent.ToLocal(position) - Pose.Offset;
    }
}
