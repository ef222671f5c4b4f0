/*
 * Fills the sprite with a colour, fades it in 0.2 seconds and destroys itself, stopping any
 * earlier fade first.
 */
namespace Starbloom.Battle;

/// <summary>A flash over the whole field.</summary>
public sealed class SplashScreenEft : Effect_Sr
{
    private const float FadeTime = 0.2f;

    public void InitSplashScreen(Color color)
    {
        sr.KillTweens();
        sr.Color = color;
        sr.FadeTo(0, FadeTime).OnComplete(SelfDestroy);
    }
}
