namespace Starbloom.Enemies;

/// <summary>Hides the part of a rising enemy that is still under the ground.</summary>
public sealed class ZombieMask : Component
{
    public void InitMask(Vector2 position, int frontOrder, int backOrder)
    {
        Position = position;
        SpriteMask sm = Node.Get<SpriteMask>()!;
        sm.FrontOrder = frontOrder;
        sm.BackOrder = backOrder;
    }

    public void DoDestroy() => PoolManager.Ins.PushObj(Node);
}
