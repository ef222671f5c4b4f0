/*
 * Fades its sprite between clear and its own resting opacity, and carries the flag by which
 * MistManager tells lit patches from unlit ones.
 */
namespace Starbloom.Battle;

/// <summary>One patch of fog.</summary>
public sealed class Mist : Component
{
    private const float becomeTime = 1;

    /// <summary>
    /// The opacity that RestoreOpacity returns to; SetAlpha changes it together with the visible
    /// one.
    /// </summary>
    private float defaultAlpha = 1;
    private Tween fade;

    public bool isIlluminated { get; set; }

    private SpriteRenderer sr => field ??= Node.GetInChildren<SpriteRenderer>()!;

    public void SetAlpha(float alpha) => sr.Alpha = defaultAlpha = alpha;

    public void BecomeTransparent() => Become(illuminated: true);

    public void RestoreOpacity() => Become(illuminated: false);

    private void Become(bool illuminated)
    {
        isIlluminated = illuminated;
        float alpha = illuminated ? 0 : defaultAlpha;
        // Stops the opposite fade first; a patch already at its target then starts no new one.
        fade.Kill();
        if (sr.Alpha != alpha)
        {
            fade = sr.FadeTo(alpha, becomeTime);
        }
    }
}
