namespace Starbloom.Veln;

/// <summary>Sets one coordinate of a node and keeps the others.</summary>
public static class TransformExtend
{
    public static void SetTransformPosX(this Node? node, float x, bool isLocal = false) => Place(node, x, null, isLocal);

    public static void SetTransformPosY(this Node? node, float y, bool isLocal = false) => Place(node, null, y, isLocal);

    /// <summary>The third coordinate is the node's depth, which is the same locally and in the world.</summary>
    public static void SetTransformPosZ(this Node? node, float z) => Present(node)?.Depth = z;

    private static void Place(Node? node, float? x, float? y, bool isLocal)
    {
        if (Present(node) is not { } target)
        {
            return;
        }

        if (isLocal)
        {
            target.LocalPosition = new Vector2(x ?? target.LocalPosition.X, y ?? target.LocalPosition.Y);
        }
        else
        {
            target.Position = new Vector2(x ?? target.X, y ?? target.Y);
        }
    }

    private static Node? Present(Node? node)
    {
        if (node.Exists())
        {
            return node;
        }

        Log.Error("不存在的Transform！");
        return null;
    }
}
