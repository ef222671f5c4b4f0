/*
 * Restarts both emitters and resets the colour on each start. When the animation ends, the sprites
 * fade for half a second, and only then does the effect destroy itself.
 */
namespace Starbloom.Battle;

/// <summary>The dark mushroom's blast: a pillar from which the crow rises.</summary>
public sealed class DoomColumnEft : Effect_Anim
{
    private const float fadeDuration = 0.5f;

    [Bind] private ParticleEmitter topAir = null!;
    [Bind] private ParticleEmitter footAir = null!;

    public override void InitAnimEffect(Vector2 position, Action? finishAction = null)
    {
        base.InitAnimEffect(position, finishAction);
        topAir.Restart();
        footAir.Restart();
        // Without this, a reused pillar would still be transparent from its last fade.
        SetAnimColor(Color.White);
    }

    public override void EventWhenAnimFinish()
    {
        base.EventWhenAnimFinish();
        srArray.FadeOut(fadeDuration).OnComplete(SelfDestroy);
    }
}
