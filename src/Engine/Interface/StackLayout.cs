namespace Starbloom.Engine;

/// <summary>Stacks its active children from the top down, each as tall as its content.</summary>
public sealed class StackLayout : Component, ITall
{
    public float Spacing { get; set; }

    public float Padding { get; set; }

    public float Height { get; private set; }

    protected internal override void Step()
    {
        float used = Padding;
        foreach (Node child in Node.Children)
        {
            if (child.Active)
            {
                child.LocalPosition = child.LocalPosition with { Y = ((Node.Size.Y - child.Size.Y) / 2) - used };
                used += (child.Get<ITall>()?.Height ?? child.Size.Y) + Spacing;
            }
        }

        Height = used - Spacing + Padding;
    }
}
