namespace Starbloom.Battle;

/// <summary>The pointer as the field sees it: whatever happens on a window or a button does not reach the field.</summary>
public static class FieldPointer
{
    public static Vector2 Position => Input.PointerWorldPosition;

    public static bool IsOnField => !Input.IsPointerOverInterface;

    public static bool Pressed => IsOnField && Input.Pressed(Key.LeftButton);

    public static bool Released => IsOnField && Input.Released(Key.LeftButton);

    /// <summary>The nearest cell, if its centre is within reach.</summary>
    public static Cell? CellWithin(float reach) =>
        IsOnField && CellManager.Instance.GetCellByMouse() is { } cell && Vector2.Distance(Position, cell.position) < reach
            ? cell
            : null;
}
