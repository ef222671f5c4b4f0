namespace Starbloom.Enemies;

/// <summary>The balloon that carries an enemy. While it is listed, plants can find and pop it.</summary>
public sealed class Balloon : EnemyTool
{
    public int lineNum => parentEnemy?.lineNum ?? -1;

    public void InitBalloon(Enemy carrier)
    {
        InitTool(carrier);
        AddToBalloonList();
    }

    public void AddToBalloonList()
    {
        RemoveFromBalloonList();
        ToolManager.Ins.balloonList.Add(this);
    }

    public void RemoveFromBalloonList() => ToolManager.Ins.balloonList.Remove(this);

    public void BePunctured()
    {
        if (parentEnemy is { isFlying: true } and IBalloonCarrier carrier)
        {
            carrier.BalloonPunctured();
        }

        ParticleEft.Play(GameConf.Instance.balloonFragment, Position);
        RemoveFromBalloonList();
        AudioManager.Ins.PlayPuncturnTireSfx();
    }
}
