/*
 * Supplies the effect-specific parts of the motion sheet: which templates to show, how to start
 * one and how wide to frame it. The base class calls Start once for a template and then AreaOf at
 * each moment, so the frame chosen in Start is kept in a field between them.
 */
using Starbloom.Battle;

namespace Starbloom.Editor;

/// <summary>All effects and particles as they play.</summary>
internal sealed class EffectSheet() : MotionSheet("effects")
{
    private Bounds area;

    protected override float[] Moments { get; } = [0.05f, 0.15f, 0.25f, 0.4f, 0.6f, 0.85f, 1.2f, 1.8f];

    protected override bool Shows(string item) => EffectRehearsal.HasLook(item);

    protected override Node Start(Template template, Cell cell)
    {
        Component effect = EffectRehearsal.Start(template, cell);
        // Fixed at the start, so the view stays put while the effect moves.
        area = Bounds.Around(cell.position + new Vector2(0, effect is DoomColumnEft ? 2.5f : 0.5f), new Vector2(WidthOf(effect)));
        return effect.Node;
    }

    protected override Bounds AreaOf(Node subject) => area;

    private static float WidthOf(Component effect) => effect switch
    {
        DoomColumnEft => 8,
        CherryBoomEft or ParticleEftArray or LaserCtrl => 6,
        ParticleEft when effect.Node.Name.EndsWith("BoomParticle") || effect.Node.Name is "poisonCircle" => 6,
        _ => 3.6f,
    };
}
