namespace Starbloom.Enemies;

/// <summary>A rider's dolphin on its own. It bites as it swims, and strands on the first dry cell.</summary>
public sealed class DolphinZombie : Enemy
{
    private const float detectLandTime = 0.2f;

    [Bind] private Waterline waterline = null!;

    private float detectLandTimer = detectLandTime;

    protected override EnemyType Kind => EnemyType.海豚僵尸;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        detectLandTimer = detectLandTime;

        // It takes to the water at its first look at its cell.
        waterline.SetInWater(this, false);
    }

    // Its clip is a swim from the start, in the water or not.
    protected override void InitAnim()
    {
    }

    protected override void SpecialUpdate()
    {
        if (!detectLandTimer.Every(detectLandTime))
        {
            return;
        }

        if (!currentCell!.IsWater)
        {
            ToolManager.Ins.TryCreateObstacleInCell(ObstacleType.搁浅海豚, currentCell, isBeCharm);
            Die();
        }
        else if (!isInWater)
        {
            EnterWater();
        }
        else if (!isFaceFront)
        {
            // A lane that is water to its end has no shore to stop it.
            DieWhenOutMap();
        }
    }

    protected override void SetMaskSort() => waterline.Fit(this);

    private void EnterWater() => waterline.SetInWater(this, true);
}
