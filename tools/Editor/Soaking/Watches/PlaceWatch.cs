/*
 * Walks the active part of the scene tree from the root down and reports each node whose place is
 * not finite.
 */
namespace Starbloom.Editor.Soaking;

/// <summary>Every active node has a position, a scale and a turn that are numbers.</summary>
internal sealed class PlaceWatch : IWatch
{
    public void Inspect(BattleHost host, Problems problems)
    {
        Visit(host.App.Scene.Root);

        void Visit(Node node)
        {
            // One test on a sum is enough, because NaN or infinity in any part carries through the
            // additions.
            Vector2 sum = node.LocalPosition + node.Scale + node.Pose.Offset + node.Pose.Scale;
            if (!float.IsFinite(sum.X + sum.Y + node.Rotation + node.Pose.Rotation))
            {
                problems.Add($"The place of {node.Parent}/{node} is not a number");
            }

            foreach (Node child in node.Children)
            {
                // An inactive child is skipped along with everything below it.
                if (child.IsActive)
                {
                    Visit(child);
                }
            }
        }
    }
}
