/*
 * Slides a cart in at the left of its lane and leaves it bobbing with its collider off until
 * StartCart. Running switches on the collider, star and trail together, and Touched then kills
 * hostile enemies of the same lane. The cart leaves ToolManager's list as it starts and goes to
 * the pool five seconds later.
 */
namespace Starbloom.Battle;

/// <summary>The last defence of a lane: it waits at the house and, once started, runs down every hostile enemy there.</summary>
public sealed class Cart : Component
{
    private const float createPosX = -8.3f;
    private const float floatSpeed = 2;
    private const float floatAmplitude = 0.1f;
    private const float ArrivalDistance = 0.5f;
    private const float ArrivalSeconds = 0.5f;
    private const float RunSpeed = 6;
    private const float RunSeconds = 5;
    private const int BottomLaneOrder = 6000;
    private const int OrdersPerLane = 1000;

    [Bind] private SpriteRenderer sr = null!;
    [Bind] private Node starParticle = null!;
    [Bind] private Trail trail = null!;

    private Collider cd = null!;
    private Body rb = null!;
    private float defaultLocalY;
    private int lineNum;

    public void InitCart(int lane)
    {
        lineNum = lane;
        Position = new Vector2(createPosX, CellManager.Instance.GetMostLeftCellByLineNum(lane)!.position.Y);
        // Lower lane numbers are drawn on top: lane 0 gets 6000 and lane 4 gets 2000, each with
        // its trail one below.
        sr.Order = BottomLaneOrder - (OrdersPerLane * lane);
        trail.Order = sr.Order - 1;
        SetRunning(false);
        sr.Alpha = 0;
        sr.Node.LocalPosition = new Vector2(-ArrivalDistance, defaultLocalY);
        sr.FadeTo(1, ArrivalSeconds);
        sr.Node.MoveLocalXTo(0, ArrivalSeconds);
    }

    public void StartCart()
    {
        SetRunning(true);
        // Empties the lane's slot at once, so that CartOf no longer returns a cart that is already
        // running.
        ToolManager.Ins.ClearCart(lineNum);
        AudioManager.Ins.PlayCartSfx();
        After(RunSeconds, () => PoolManager.Ins.PushObj(Node));
    }

    protected override void Created()
    {
        cd = Node.Get<Collider>()!;
        rb = Node.Get<Body>()!;
        defaultLocalY = sr.Node.LocalPosition.Y;
    }

    protected override void Step()
    {
        float bob = floatAmplitude * MathF.Sin(Time.Now * floatSpeed);
        // Replaces only Y, so the slide that InitCart starts on X goes on undisturbed.
        sr.Node.LocalPosition = sr.Node.LocalPosition with { Y = defaultLocalY + bob };

        // On a roof the lane climbs, and a cart that kept its height would pass under the enemies.
        if (cd.Enabled && CellManager.Instance.GetCellByLineAndWorldPos(lineNum, Position) is { } currentCell)
        {
            // The climb is proportional to the height still missing: a cell 0.1 higher gives 0.6
            // units per second upwards. Where no cell is found, the last velocity stays.
            rb.Velocity = new Vector2(RunSpeed, (currentCell.position.Y - Position.Y) * RunSpeed);
        }
    }

    protected override void Touched(Collider other)
    {
        if (other.Node.Get<Enemy>() is { } enemy && enemy.lineNum == lineNum && enemy.IsInNormalZombieList())
        {
            enemy.DieByCart();
        }
    }

    private void SetRunning(bool isRunning)
    {
        rb.Velocity = new Vector2(isRunning ? RunSpeed : 0, 0);
        cd.Enabled = starParticle.Active = trail.Enabled = isRunning;
    }
}
