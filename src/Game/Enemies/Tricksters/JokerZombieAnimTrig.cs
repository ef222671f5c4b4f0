/*
 * Passes the Boom event to the owner and sends the two sound events straight to AudioManager.
 */
namespace Starbloom.Enemies;

/// <summary>The clip events of the jokers.</summary>
public sealed class JokerZombieAnimTrig : EnemyRelay<JokerZombie>
{
    public void Boom() => Owner.Boom();

    public void PlayDuangSfx() => AudioManager.Ins.PlayJokerBoxDuangSfx();

    public void PlayAmazeSfx() => AudioManager.Ins.PlayJokerZombieAmazed();
}
