namespace Starbloom.Enemies;

/// <summary>An enemy whose head and front hand are parts that come off.</summary>
public abstract class ZombieEnemy : Enemy
{
    [Bind] protected Node enemyHead = null!;
    [Bind] protected Node frontHand = null!;

    /// <summary>The pieces that fall; without one the part just disappears.</summary>
    protected virtual Template? FallHand => null;

    protected virtual Template? FallHead => null;

    protected override void InitEnemyPart() => enemyHead.Active = frontHand.Active = true;

    protected override void LostFrontHand()
    {
        HidePart(frontHand);
        CreateFallHand();
    }

    protected override void LostHead()
    {
        HidePart(enemyHead);
        CreateFallHead();
    }

    private void CreateFallHand() => CreateFallPart(FallHand, frontHand.Position);

    private void CreateFallHead() => CreateFallPart(FallHead, enemyHead.Position);
}
