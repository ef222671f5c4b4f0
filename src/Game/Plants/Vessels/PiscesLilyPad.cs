namespace Starbloom.Plants;

/// <summary>The lily pad: it carries a plant over water and fires its torpedo at the first enemy that comes near.</summary>
public sealed class PiscesLilyPad : TorpedoBoat
{
    private const float TorpedoRange = 3;

    public override PlantType plantType => PlantType.双鱼莲叶;

    public override bool CanBeShoot => false;

    protected override void EnableAwakeUpdate()
    {
        if (isHaveTorpedo && IsTimeToDetect()
            && EnemyManager.Instance.GetFrontZombieAndUnderWater(lineNum, Position)?.currentCell is { } cell
            && cell.position.X - currentCell!.position.X < TorpedoRange)
        {
            ShootTorpedo();
        }
    }

    private void ShootTorpedo() => FireTorpedo(BulletType.鱼雷子弹);
}
