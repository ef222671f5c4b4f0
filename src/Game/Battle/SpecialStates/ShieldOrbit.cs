/*
 * Turns one angle in degrees into a shield's place, size, opacity and draw order. Begin must run
 * before Turn, because Turn sorts again only when the shield crosses between front and back.
 */
namespace Starbloom.Battle;

/// <summary>One shield's way round an entity, seen from the side: large and bright in front, small and faint behind.</summary>
internal sealed class ShieldOrbit(Node pivot, float authoredSpeed, float angle)
{
    private const float SideScale = 0.75f;
    private const float ScaleSwing = 0.25f;
    private const float FrontAlpha = 0.7f;
    private const float BackAlpha = 0.4f;

    private static readonly Vector2 Radii = new(0.62f, 0.14f);

    private readonly SpriteRenderer shield = pivot.GetInChildren<SpriteRenderer>()!;
    /// <summary>
    /// Read once, because Show overwrites this scale and would otherwise shrink its own result.
    /// </summary>
    private readonly float deScale = pivot.Children[0].Scale.X;
    private readonly float speed = authoredSpeed * Rng.Looks.Range(0.9f, 1.1f);

    private bool IsInFront => angle >= 180;

    public void Begin(Entity entity)
    {
        Sort(entity);
        Show();
    }

    public void Turn(Entity entity)
    {
        bool wasInFront = IsInFront;
        angle = (angle + (speed * Time.Delta)) % 360;
        if (IsInFront != wasInFront)
        {
            Sort(entity);
        }

        Show();
    }

    private void Sort(Entity entity) =>
        shield.Order = IsInFront ? entity.GetMaxSrSortingOrder() + 2 : entity.GetMinSrSortingOrder() - 1;

    private void Show()
    {
        // Runs from 1 at 270 degrees through 0 at 0 and 180 to -1 at 90. At 225 it is 0.5, so the
        // scale factor is 0.75 + 0.25 * 0.5 = 0.875.
        float nearness = IsInFront ? 1 - (Math.Abs(angle - 270) / 90) : (Math.Abs(angle - 90) / 90) - 1;
        Node carrier = pivot.Children[0];
        carrier.LocalPosition = Vector2.UnitX.Rotated(angle) * Radii;
        carrier.Scale = new Vector2(deScale * (SideScale + (ScaleSwing * nearness)));
        shield.Alpha = IsInFront ? FrontAlpha : BackAlpha;
    }
}
