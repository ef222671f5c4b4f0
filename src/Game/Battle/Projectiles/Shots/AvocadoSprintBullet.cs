namespace Starbloom.Battle;

/// <summary>The space avocado's last charge.</summary>
public sealed class AvocadoSprintBullet : SpikeBullet
{
    [Bind] private SpriteRenderer water = null!;

    public override BulletType bulletType => BulletType.鳄梨冲刺子弹;

    /// <summary>Shows its bow wave if it sets out over water.</summary>
    public void InitCurrentCell(Cell cell, int sortingOrder)
    {
        water.Node.Active = cell.IsWater;
        water.Order = sortingOrder;
    }
}
