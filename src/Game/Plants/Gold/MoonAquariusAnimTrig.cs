/*
 * Passes the clip's events on to the vase, casting Owner to reach Attack and HideSmile.
 */
namespace Starbloom.Plants;

/// <summary>The moon vase's clip events.</summary>
public sealed class MoonAquariusAnimTrig : ProducePlantAnimTrig
{
    private MoonAquarius moonAquarius => (MoonAquarius)Owner;

    public void Shoot() => moonAquarius.Attack();

    public void HideSmile() => moonAquarius.HideSmile();
}
