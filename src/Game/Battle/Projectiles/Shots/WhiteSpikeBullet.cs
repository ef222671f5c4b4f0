/*
 * Flies as a plain spike until FlyAt aims it at a balloon. From then on it ignores enemies, and
 * each step checks the stretch just flown for a balloon in its lane.
 */
namespace Starbloom.Battle;

/// <summary>The cactus's spike.</summary>
public sealed class WhiteSpikeBullet : SpikeBullet
{
    private const float BalloonRadius = 0.3f;
    private const float StringLength = 1.5f;

    private bool isHigh;
    private float lastX;

    public override BulletType bulletType => BulletType.白灵尖刺子弹;

    /// <summary>Turns it towards the balloon. It passes over all heads and pops the first balloon of its lane.</summary>
    public void FlyAt(Balloon balloon)
    {
        // Aims 1.5 above the balloon's position and keeps the present speed, so the velocity must
        // be set before this call.
        Vector2 bulb = balloon.Position + new Vector2(0, StringLength);
        rb.Velocity = (bulb - Position).Normalized() * rb.Velocity.Length();
        isHigh = true;
        lastX = Position.X;
    }

    protected override void Step()
    {
        base.Step();
        if (isHigh)
        {
            PopBalloon();
        }
    }

    protected override bool StrikeEnemyCondition(Enemy enemy) => !isHigh && base.StrikeEnemyCondition(enemy);

    protected override void ResetState()
    {
        base.ResetState();
        isHigh = false;
    }

    private void PopBalloon()
    {
        float x = Position.X;
        // Covers the whole step, so a fast spike cannot skip a balloon: from 2 to 2.5 it reaches
        // from 1.7 to 2.8.
        var flown = new Reach(x, Math.Min(lastX, x) - BalloonRadius, Math.Max(lastX, x) + BalloonRadius);
        lastX = x;
        foreach (Balloon balloon in ToolManager.Ins.balloonList)
        {
            if (balloon.lineNum == lineNum && flown.Contains(balloon))
            {
                balloon.BePunctured();
                SelfDestroy();
                return;
            }
        }
    }
}
