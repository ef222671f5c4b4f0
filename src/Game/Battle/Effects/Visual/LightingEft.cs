namespace Starbloom.Battle;

/// <summary>A dancer's stage lights, which go round five colours for as long as they are on.</summary>
public sealed class LightingEft : Component
{
    private const float changeTime = 1;

    private static readonly Color color1 = new(0.7f, 0.9f, 0.3f, 0.4f);
    private static readonly Color color2 = new(0.9f, 0.6f, 0.7f, 0.4f);
    private static readonly Color color3 = new(0.9f, 0.4f, 0.4f, 0.4f);
    private static readonly Color color4 = new(0.4f, 0.8f, 0.7f, 0.4f);
    private static readonly Color color5 = new(0.7f, 0.3f, 0.8f, 0.4f);
    private static readonly Color[] Cycle = [color1, color2, color3, color4, color5];

    private SpriteRenderer[] srArray = [];

    protected override void Created()
    {
        srArray = Node.GetAllInChildren<SpriteRenderer>();

        // White light takes the colour as it is; dyeing would wash it towards white like the figure it hangs on.
        Array.ForEach(srArray, sr => sr.IsDyed = false);
    }

    protected override void Activated() => Shine();

    private async Routine Shine()
    {
        for (int i = 0; IsRunning; i = (i + 1) % Cycle.Length)
        {
            srArray.Tint(Cycle[i]);
            await Wait(changeTime);
        }
    }
}
