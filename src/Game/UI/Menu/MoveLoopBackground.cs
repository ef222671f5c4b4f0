namespace Starbloom.UI;

/// <summary>Drifts a row of equal pieces sideways and jumps back when the third has reached the place of the first.</summary>
public sealed class MoveLoopBackground : Component
{
    /// <summary>Units a second; the sign gives the direction.</summary>
    public float moveSpeed;

    [Bind] private Node bgParent = null!;
    [Bind] private Node[] bgArray = null!;
    private Vector2 parentDefaultPos;
    private float firstBgPosX;

    private bool isMoveRight => moveSpeed >= 0;

    protected override void Started()
    {
        parentDefaultPos = bgParent.Position;
        firstBgPosX = bgArray[0].X;
    }

    protected override void Step()
    {
        bgParent.X += moveSpeed * Time.Delta;
        if (isMoveRight ? bgArray[2].X >= firstBgPosX : bgArray[2].X <= firstBgPosX)
        {
            bgParent.Position = parentDefaultPos;
        }
    }
}
