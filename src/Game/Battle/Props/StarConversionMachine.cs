/*
 * Serves first as a faint preview that can be moved, then Run pays out and fades it. By day it
 * gives the requested number of big starlights, otherwise a single small one.
 */
namespace Starbloom.Battle;

/// <summary>The starlight machine on a cell: it releases its starlight and fades away.</summary>
public sealed class StarConversionMachine : Component
{
    public float disappearTime = 3;

    [Bind] private SpriteRenderer sr = null!;

    public void Preview(Vector2 position)
    {
        Position = position;
        sr.Alpha = PlantPreview.Alpha;
    }

    public void Run(int bigStarlightsByDay)
    {
        if (GameEntry.Instance.isDay)
        {
            for (int i = 0; i < bigStarlightsByDay; i++)
            {
                SunManager.Instance.CreateBigStarLight(Position);
            }
        }
        else
        {
            SunManager.Instance.CreateSmallStarLight(Position);
        }

        // Undoes the preview's transparency so the fade starts opaque; the node returns to the
        // pool only when it ends.
        sr.Color = Color.White;
        sr.FadeTo(0, disappearTime).OnComplete(() => PoolManager.Ins.PushObj(Node));
    }
}
