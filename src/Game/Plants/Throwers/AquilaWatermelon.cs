/*
 * Gives HandThrower the melon node to show and hide, and answers its Throw by lobbing one
 * watermelon bullet.
 */
namespace Starbloom.Plants;

/// <summary>The eagle, which lobs heavy watermelons.</summary>
public sealed class AquilaWatermelon : HandThrower
{
    [Bind] private Node watermelonToThrow = null!;

    public override PlantType plantType => PlantType.天鹰西瓜;

    protected override Node Held => watermelonToThrow;

    protected override void Release() => ThrowWatermelon();

    private void ThrowWatermelon() => Lob(BulletType.西瓜子弹);
}
