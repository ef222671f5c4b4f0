/*
 * Cross-fades a pooled figure to a named clip and tints its sprites over the same time, so that
 * pose and shade change together.
 */
namespace Starbloom.Dialog;

/// <summary>A speaker's animated figure. In its gray state it stands in the shade.</summary>
public sealed class DialogAnimCtrl : Component
{
    public const string Gray = "Gray";
    public const string Light = "Light";
    public const float FadeTime = 0.2f;

    private static readonly Color Shade = new(0.58f, 0.56f, 0.74f);

    private Animator animator = null!;
    private SpriteRenderer[] parts = [];

    public void PlayAnim(string animName, float fadeTime)
    {
        animator.CrossFade(animName, fadeTime);
        foreach (SpriteRenderer part in parts)
        {
            // A tint still running from the previous call would go on pulling the colour its own
            // way.
            part.KillTweens();
            part.TintTo(animName == Gray ? Shade : Color.White, fadeTime);
        }
    }

    public void PlayGray() => PlayAnim(Gray, FadeTime);

    public void PlayLight() => PlayAnim(Light, FadeTime);

    protected override void Created()
    {
        animator = Node.GetInChildren<Animator>()!;
        // Collected once, so sprites added later are not tinted.
        parts = Node.GetAllInChildren<SpriteRenderer>();
    }
}
