/*
 * Ties a balloon to the enemy that hangs from it and keeps it in the list shared through
 * ToolManager. InitBalloon sets the carrier before listing the balloon, because lineNum reads it.
 */
namespace Starbloom.Enemies;

/// <summary>The balloon that carries an enemy. While it is listed, plants can find and pop it.</summary>
public sealed class Balloon : EnemyTool
{
    public BalloonZombie baZombie { get; private set; } = null!;

    public int lineNum => baZombie.lineNum;

    public void InitBalloon(BalloonZombie carrier)
    {
        baZombie = carrier;
        InitTool(carrier);
        AddToBalloonList();
    }

    public void AddToBalloonList()
    {
        // Removing first leaves a single entry however often the balloon is listed.
        RemoveFromBalloonList();
        ToolManager.Ins.balloonList.Add(this);
    }

    public void RemoveFromBalloonList() => ToolManager.Ins.balloonList.Remove(this);

    public void BePunctured()
    {
        if (baZombie.isFlying)
        {
            baZombie.BalloonPunctured();
        }

        ParticleEft.Play(GameConf.Instance.balloonFragment, Position);
        RemoveFromBalloonList();
        AudioManager.Ins.PlayPuncturnTireSfx();
    }
}
