namespace Starbloom.Engine;

/// <summary>What a node passes on to those below it while the tree is walked.</summary>
internal struct DrawState()
{
    public Matrix3x2 Matrix = Matrix3x2.Identity;
    public Color Tint = Color.White;
    public float Brightness;
    public Bounds? Clip;
    public SortingLayer Layer;
    public int Order;
    public bool IsOnCanvas;
    public bool IsInGroup;
    public bool TakesPointer = true;

    /// <summary>The node's place in the walk; inside a group, the group's.</summary>
    public int Sequence;

    public void BeginGroup() => IsInGroup = true;

    public void Enter(Node node, int sequence)
    {
        Matrix = node.LocalMatrix * Matrix;
        Tint = Tint.WithAlpha(Tint.A * node.Pose.Alpha);
        Sequence = IsInGroup ? Sequence : sequence;
        foreach (Component component in node.Components)
        {
            if (component is IDrawScope scope && component.Enabled)
            {
                scope.Enter(ref this);
            }
        }
    }
}
