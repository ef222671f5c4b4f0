/*
 * Widens a circle from nothing and later fades it out. The caller must follow InitPinkMagicCircle
 * with Disappear, since only the latter returns the node to the pool.
 */
namespace Starbloom.Battle;

/// <summary>The circle from which a volley of pink stars comes.</summary>
public sealed class PinkMagicCircle : Component
{
    private const int Steps = 10;
    private const float StepTime = 0.01f;

    [Bind] private SpriteRenderer sr = null!;

    public async Routine InitPinkMagicCircle(Vector2 position)
    {
        Position = position;
        sr.Color = Color.White;
        // Runs from 0 to 10 inclusive, so the width starts at 0 and ends at exactly 1.
        for (int i = 0; i <= Steps; i++)
        {
            Node.Scale = new Vector2((float)i / Steps, 1);
            await Wait(StepTime);
        }
    }

    public async Routine Disappear()
    {
        for (int i = Steps; i >= 0; i--)
        {
            sr.Alpha = (float)i / Steps;
            await Wait(StepTime);
        }

        PoolManager.Ins.PushObj(Node);
    }
}
