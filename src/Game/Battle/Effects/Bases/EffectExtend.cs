namespace Starbloom.Battle;

/// <summary>What effects do with their nodes and pictures.</summary>
public static class EffectExtend
{
    /// <summary>Puts the node at the parent's origin at the parent's scale, whatever it hung on in an earlier life.</summary>
    public static void AttachTo(this Node node, Node parent)
    {
        node.SetParent(parent, keepWorld: false);
        node.LocalPosition = Vector2.Zero;
        node.Scale = Vector2.One;
    }

    /// <summary>Ends any fade and gives all the sprites one colour.</summary>
    public static void Tint(this SpriteRenderer[] sprites, Color color)
    {
        foreach (SpriteRenderer sprite in sprites)
        {
            sprite.KillTweens();
            sprite.Color = color;
        }
    }

    /// <summary>Fades all the sprites out together; the result is the last one's tween.</summary>
    public static Tween FadeOut(this SpriteRenderer[] sprites, float duration, float delay = 0)
    {
        Tween last = default;
        foreach (SpriteRenderer sprite in sprites)
        {
            last = sprite.FadeTo(0, duration).Delayed(delay);
        }

        return last;
    }

    public static void Restart(this ParticleEmitter emitter)
    {
        emitter.Clear();
        emitter.Play();
    }
}
