namespace Starbloom.Enemies;

/// <summary>A piece of gear on an enemy's figure, or the loose copy of one that a plant pulled away.</summary>
public class EnemyTool : Component
{
    public ZombieToolType zombieToolType;

    /// <summary>Magnets pull only iron.</summary>
    public bool isToolIron;

    public SpriteRenderer sr => field ??= Node.GetInChildren<SpriteRenderer>(includeInactive: true)!;

    public Enemy? parentEnemy { get; private set; }

    public bool isEnableTool => parentEnemy != null;

    public void SetArmorType(ZombieToolType type) => zombieToolType = type;

    /// <summary>Shows the piece on its carrier.</summary>
    public void InitTool(Enemy enemy)
    {
        parentEnemy = enemy;
        Node.Active = true;
    }

    /// <summary>Makes this pooled copy look like the source and fly from its place to the target.</summary>
    public void MoveFromZombieToPlant(EnemyTool source, Vector2 target, float moveTime, int sortingOrder)
    {
        parentEnemy = null;
        Position = source.Position;
        sr.Order = sortingOrder;
        if (zombieToolType != ZombieToolType.小丑盒子)
        {
            sr.Sprite = source.sr.Sprite;
        }

        Node.MoveWithParentTo(target, moveTime);
    }

    public void SelfDestroy()
    {
        Node.Rotation = 0;
        PoolManager.Ins.PushObj(Node);
    }
}
