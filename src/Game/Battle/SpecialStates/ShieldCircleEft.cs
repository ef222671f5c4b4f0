/*
 * Circles three ShieldOrbit objects, started 120 degrees apart, round the entity the effect is
 * attached to. Created builds them from the bound nodes, attaching begins them, and Step turns
 * them. The attach hook and Step both need entity to be set.
 */
namespace Starbloom.Battle;

/// <summary>Three small shields that circle an entity while it has shield points.</summary>
public sealed class ShieldCircleEft : SpecialStateEffect
{
    [Bind] private Node rotate1 = null!;
    [Bind] private Node rotate2 = null!;
    [Bind] private Node rotate3 = null!;
    [Bind] private float speed1 = 120;
    [Bind] private float speed2 = 120;
    [Bind] private float speed3 = 120;

    private ShieldOrbit[] orbits = [];

    public override SpecialStateType specialStateType => SpecialStateType.护体护盾;

    public void Broken()
    {
        // Plays before the removal, because RemoveFromContainer clears the state and hands the
        // node back to the pool.
        ParticleEft.Play(EffectConf.Instance.brokenShieldParticle, Position);
        RemoveFromContainer();
    }

    protected override void Created()
    {
        base.Created();
        orbits = [new(rotate1, speed1, 30), new(rotate2, speed2, 150), new(rotate3, speed3, 270)];
    }

    protected override void AdditionalEventWhenAddToEntity()
    {
        foreach (ShieldOrbit orbit in orbits)
        {
            orbit.Begin(entity!);
        }
    }

    protected override void Step()
    {
        foreach (ShieldOrbit orbit in orbits)
        {
            orbit.Turn(entity!);
        }
    }
}
