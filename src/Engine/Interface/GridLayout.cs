namespace Starbloom.Engine;

/// <summary>Lays its active children out in rows of equal cells from the top left, running on below its rectangle.</summary>
public sealed class GridLayout : Component, ITall, ITemplateChecked
{
    public int Columns { get; set; } = 1;

    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Centres each row on the node instead of starting at its left edge.</summary>
    public bool Centred { get; set; }

    public float Height { get; private set; }

    /// <summary>Runs every step; call it to use the new places at once.</summary>
    public void Arrange()
    {
        int count = 0;
        foreach (Node child in Node.Children)
        {
            count += child.Active ? 1 : 0;
        }

        Vector2 pitch = Cell + Spacing;
        float firstY = ((Node.Size.Y - Cell.Y) / 2) - Padding.Y;
        int index = 0;
        foreach (Node child in Node.Children)
        {
            if (child.Active)
            {
                (int row, int column) = Math.DivRem(index++, Columns);
                int inRow = Math.Min(Columns, count - (row * Columns));
                float firstX = Centred ? (1 - inRow) * pitch.X / 2 : Padding.X + ((Cell.X - Node.Size.X) / 2);
                child.LocalPosition = new Vector2(firstX + (column * pitch.X), firstY - (row * pitch.Y));
            }
        }

        int rows = (count + Columns - 1) / Columns;
        Height = (rows * pitch.Y) - Spacing.Y + (2 * Padding.Y);
    }

    void ITemplateChecked.CheckTemplate(Place place)
    {
        if (Columns < 1)
        {
            throw place.Error("a grid needs at least one column");
        }
    }

    protected internal override void Step() => Arrange();

    protected override void Activated() => Arrange();
}
