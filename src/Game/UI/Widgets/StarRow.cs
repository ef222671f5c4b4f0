namespace Starbloom.UI;

/// <summary>A star grade, as that many of the node's children lit and the rest dim.</summary>
public sealed class StarRow : Component
{
    private static readonly Color Unlit = new(0.3f, 0.27f, 0.5f, 0.45f);

    public void Show(int grade)
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<Image>()!.Color = i < grade ? Color.White : Unlit;
        }
    }
}
