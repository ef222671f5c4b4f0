/*
 * Tells MotionSheet what is particular to bullets: which items to show, the moments to picture,
 * how to launch one and the area to frame.
 */
using Starbloom.Battle;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>All bullets in flight.</summary>
internal sealed class BulletSheet() : MotionSheet("bullets")
{
    protected override float[] Moments { get; } = [0.05f, 0.25f, 0.35f, 0.45f, 0.55f, 0.65f, 0.75f, 0.85f];

    protected override bool Shows(string item) => item != "bullets/bullet";

    protected override Node Start(Template template, Cell cell)
    {
        // The bullet is taken from the pool and must be initialised before its node is handed
        // over, as that sets its place, speed and lane.
        Bullet bullet = PoolManager.Ins.GetObj<Bullet>(template);
        bullet.InitNormalBullet(1, cell.position, new Vector2(7, 0), true, cell.position.Y - 0.58f, true, cell.Row);

        // The kelp hound ends at once without a zombie to pull.
        bullet.Enabled = bullet is not CanesVenaticiKelpBullet;
        return bullet.Node;
    }

    protected override Bounds AreaOf(Node subject) =>
        Bounds.Around(subject.Position - new Vector2(0.3f, 0.1f), new Vector2(1.9f, 1.2f));
}
