/*
 * Starts its particles and shows its sprites in white, then fades them once lifeTime has passed.
 * It destroys itself after the fade, so it lasts 0.2 seconds longer than lifeTime.
 */
namespace Starbloom.Battle;

/// <summary>A blast that stands for its lifetime and then fades.</summary>
public sealed class DragonEft : Effect_Sr
{
    private const float FadeTime = 0.2f;

    private SpriteRenderer[] srArray = [];
    private ParticleEmitter? particle;

    public override void InitSrEffect(Vector2 position, float seconds)
    {
        base.InitSrEffect(position, seconds);
        particle?.Play();
        srArray.Tint(Color.White);
        srArray.FadeOut(FadeTime, lifeTime).OnComplete(SelfDestroy);
    }

    protected override void OnCreate()
    {
        srArray = Node.GetAllInChildren<SpriteRenderer>();
        // The emitter is optional: without one, only the sprites are shown.
        particle = Node.GetInChildren<ParticleEmitter>();
    }
}
