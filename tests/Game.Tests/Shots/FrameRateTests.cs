/*
 * Lets a shooter fire at a dummy for the same span of game time at 120 and 10 frames a second, at
 * normal and triple speed. Shoot counts clips, stars and hits separately; the test then demands
 * that the three agree within each run and that the runs agree with the first.
 */
namespace Starbloom.Game.Tests;

/// <summary>The real shooter, its clip and its stars, at frame rates and speeds far apart.</summary>
public sealed class FrameRateTests
{
    [Fact]
    public void EachShotClipFiresOneStarAndEachStarHitsOnceAtAnyFrameRateAndSpeed()
    {
        List<(int Clips, int Stars, int Hits)> runs = [];
        foreach ((int framesPerSecond, float speed) in new[] { (120, 1f), (10, 1f), (120, 3f), (10, 3f) })
        {
            runs.Add(Shoot(framesPerSecond, speed));
        }

        Assert.All(runs, run => Assert.Equal((run.Clips, run.Clips), (run.Stars, run.Hits)));
        Assert.InRange(runs[0].Clips, 15, 25);
        Assert.All(runs, run => Assert.InRange(run.Clips, runs[0].Clips - 1, runs[0].Clips + 1));
    }

    /// <summary>Counts the shooting clips begun, the stars seen in flight and the hits taken, over 30 game seconds.</summary>
    private static (int Clips, int Stars, int Hits) Shoot(int framesPerSecond, float speed)
    {
        using var battle = new TestBattle();
        battle.Host.FrameSeconds = 1f / framesPerSecond;
        TimeManager.Ins.MyTime = speed;
        var shooter = (PeaShooter)battle.Plant(PlantType.平方射手, 0);
        shooter.defaultRateToShootArrow = 0;
        Enemy target = battle.Dummy(8);
        HashSet<(Node, int)> stars = [];
        int clips = 0;
        bool wasShooting = false;
        battle.Host.FrameEnded += () =>
        {
            bool isShooting = shooter.IsOnBattlefield() && shooter.anim.State == "shoot";
            clips += isShooting && !wasShooting ? 1 : 0;
            wasShooting = isShooting;
            // Nodes return to the pool and are used again, so a star is told apart by its node
            // together with that node's life; the set counts it once however many frames it flies.
            stars.UnionWith(battle.All<Bullet>().Select(star => (star.Node, star.Node.Life)));
        };

        // At triple speed 10 seconds are enough for 30 game seconds.
        battle.Run(30 / speed);
        int attack = shooter.GetAttackValue();
        // Without the shooter no new star appears, and those still flying can land before the hits
        // are counted.
        shooter.PushSelfToPool();
        battle.RunUntil(() => battle.All<Bullet>().Length == 0, 5);
        Assert.Equal(0, target.Lost() % attack);
        return (clips, stars.Count, target.Lost() / attack);
    }
}
