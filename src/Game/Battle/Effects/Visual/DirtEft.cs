namespace Starbloom.Battle;

/// <summary>A heap of earth thrown up from below.</summary>
public sealed class DirtEft : BaseEffect
{
    private SpriteRenderer[] srArray = [];

    public override string startAnimName => "泥土层";

    public override Template templateForPoolObj => GameConf.Instance.dirtEft;

    public override void InitEft(Vector2 position)
    {
        base.InitEft(position);
        ParticleEft.Play(EffectConf.Instance.potatoDirtEffect, position);
    }

    /// <summary>The last digit of each sprite's order survives, which keeps them in their own order.</summary>
    public void InitSort(int order)
    {
        foreach (SpriteRenderer sprite in srArray)
        {
            sprite.Order = order + (sprite.Order % 10);
        }
    }

    protected override void Created()
    {
        base.Created();
        srArray = Node.GetAllInChildren<SpriteRenderer>();
    }
}
