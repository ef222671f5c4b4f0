namespace Starbloom.Battle;

/// <summary>Something that bullets and other attacks can hit.</summary>
public interface IBulletStrike
{
    Node bulletStrikeObject { get; }

    int lineNum { get; }

    /// <summary>On the player's side.</summary>
    bool isPlant { get; }

    bool isDeadOrIntangible { get; }

    StrikeSfxType strikeSfx { get; }

    void TakeDamage(int damagePoint, DamageType damageType);
}
