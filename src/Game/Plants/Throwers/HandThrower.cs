namespace Starbloom.Plants;

/// <summary>A thrower that holds its next missile where the player can see it.</summary>
public abstract class HandThrower : ThrowPlant
{
    [Bind] private Node throwTransform = null!;

    protected abstract Node Held { get; }

    /// <summary>What umbrella leaves nearby throw along with the missile.</summary>
    protected virtual int JointAttackValue => GetAttackValue() / 2;

    public override void Throw()
    {
        Release();
        Held.Active = false;
        CdEnter();
        AudioManager.Ins.PlayShootSfx();
        UmbrellaLeafAdditionalAttack(JointAttackValue);
    }

    public override void ShowThrowBullet() => Held.Active = true;

    /// <summary>Launches what it holds.</summary>
    protected abstract void Release();

    protected void Lob(BulletType type) => Lob(type, GetAttackValue(), throwTransform.Position);

    protected override void ResetState()
    {
        base.ResetState();
        Held.Active = true;
    }
}
