/*
 * Fires single bullets across the six-lane pool map and checks whom they strike, where they end
 * and how long they take. Shot.Take supplies a bullet, and the Init method called on it chooses
 * the flight: straight, homing, thrown, falling, piercing or bouncing. RunUntil and RunUntilGone
 * step the battle up to a time limit and return the seconds that passed, which several tests
 * measure. All tests share one battle per case, so those that fire repeatedly clear the field in
 * between or account for what is left on it.
 */
namespace Starbloom.Game.Tests;

public sealed class FlightTests : IDisposable
{
    private readonly TestBattle battle = new(MapType.六路泳池);

    private Vector2 Start => battle.Cell(1, 1).position;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void AStraightBulletStrikesOneOfACrowdAndPassesItsOwnSideAndOtherLanes()
    {
        // The charmed dummy stands in front of the crowd, so the bullet has to pass it before it
        // can strike.
        Enemy charmed = battle.Dummy(2, 1, charmed: true);
        Enemy neighbour = battle.Dummy(3, 0);
        Enemy[] crowd = [battle.Dummy(5, 1), battle.Dummy(5, 1)];
        Bullet bullet = Shot.Take();
        bullet.InitNormalBullet(20, Start - new Vector2(0, 0.6f), Shot.Right, true, 0, true, 1);
        battle.RunUntilGone(bullet, 2);
        // The crowd's losses are summed because either of the two may be hit; 20 in all means one
        // strike on one dummy.
        Assert.Equal((0, 0, 20), (charmed.Lost(), neighbour.Lost(), crowd.Sum(Shot.Lost)));
    }

    [Theory]
    [InlineData(BulletStrikeType.普通子弹, false, false)]
    [InlineData(BulletStrikeType.追踪子弹, true, false)]
    [InlineData(BulletStrikeType.投掷子弹, true, true)]
    [InlineData(BulletStrikeType.下落子弹, true, true)]
    public void TheFlightDecidesWhichHiddenEnemiesAreStruck(BulletStrikeType flight, bool strikesFlying, bool strikesDiving)
    {
        // A dummy in plain view must be struck first, so that a later miss can be put down to the
        // hiding.
        Assert.True(Strikes(flight, enemy => { }));
        Assert.Equal(strikesFlying, Strikes(flight, enemy => enemy.isFlying = true));
        Assert.Equal(strikesDiving, Strikes(flight, enemy => enemy.isUnderWater = true));
        Assert.False(Strikes(flight, enemy => enemy.isUnderGround = true));
    }

    [Fact]
    public void AnEnemyBulletFliesOverALowPlantToTheOneBehind()
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 2, 1);
        Plant spikeweed = battle.Plant(PlantType.小犬地刺, 4, 1);
        Bullet star = Shot.Take();
        star.InitNormalBullet(20, battle.Cell(6, 1).position, -Shot.Right, false, 0, true, 1);
        // The star flies left from column 6 and meets the low plant in column 4 before the nut in
        // column 2.
        battle.RunUntilGone(star, 2);
        Assert.Equal((20, 0), (nut.Lost(), spikeweed.Lost()));
    }

    [Fact]
    public void AHomingBulletWithNothingToChaseFliesStraightUntilSomethingComes()
    {
        Bullet star = Shot.Take(BulletType.粉色星星子弹);
        star.InitTraceBullet(20, Start, Shot.Right, true, 0);
        battle.Run(0.5f);
        Assert.Equal(Shot.Right, star.rb.Velocity);
        Assert.Equal(Start.X + 3.5f, star.Position.X, 0.1f);

        // By now the star is 3.5 units on, so this target lies behind it and in another lane.
        Enemy target = battle.Dummy(2, 4);
        battle.RunUntil(() => target.Lost() == 20, 3);
    }

    [Fact]
    public void AFallingBulletEndsHalfACellBelowItsLanesCentre()
    {
        Vector2 centre = battle.Cell(4, 1).position;
        Bullet star = Shot.Take();
        star.InitFallBullet(20, centre + new Vector2(0, 3), new Vector2(0, -7), true, true, 1);
        battle.RunUntilGone(star, 2);
        // The bullet ends in the first frame that takes it past the line. At 7 units a second a
        // sixtieth of a second covers about 0.117 units, so it may overshoot by up to that much.
        Assert.InRange(star.Position.Y, centre.Y - 0.5f - (7 / 60f) - 0.01f, centre.Y - 0.5f);
        Assert.Contains(battle.All<ParticleEft>(), burst => Vector2.Distance(burst.Position, star.Position) < 0.01f);
    }

    [Fact]
    public void APiercingBulletEndsAtItsLastStrike()
    {
        Enemy[] row = [battle.Dummy(3, 1), battle.Dummy(4, 1), battle.Dummy(5, 1)];
        Shot.Take().InitPierceBullet(20, Start, Shot.Right, true, 0, true, 1, 2);
        battle.Run(1.5f);
        // The bullet may strike twice, so the third dummy in the row stays unhurt.
        Assert.Equal([20, 20, 0], row.Select(Shot.Lost));
    }

    [Fact]
    public void ABouncingBulletLeavesItsLaneAndReversesAtEachStrike()
    {
        Enemy first = battle.Dummy(3, 1, charmed: true);
        Bullet ball = Shot.Take(BulletType.橄榄球子弹);
        ball.InitBouncyBullet(40, battle.Cell(5, 1).position, new Vector2(-5, 0), false, 0, true, 1, 3);
        battle.RunUntil(() => first.Lost() == 40, 1);
        float rise = ball.rb.Velocity.Y;
        // The vertical speed is picked at the first strike, so the test notes it and checks later
        // that it is turned round.
        Assert.True(rise is 1 or 5 && !ball.isOnlyLine);

        Enemy second = battle.Dummy(0, 4, charmed: true);
        // Moving the ball onto the dummy makes the second strike happen in the very next frame,
        // whatever path the ball was on.
        ball.Position = second.Position;
        battle.Host.Frame();
        Assert.Equal((40, new Vector2(-5, -rise)), (second.Lost(), ball.rb.Velocity));

        ball.Position = first.Position;
        // This is the third strike of the three allowed, so the ball must end.
        battle.RunUntilGone(ball, 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void AHomingBulletFindsAnEnemyWhereverItStands(int framesPerSecond)
    {
        battle.Host.FrameSeconds = 1f / framesPerSecond;
        // The star starts at column 4 flying right, so (3, 1) and (1, 1) lie straight behind it
        // and force it to turn round; the three frame rates show that the turn does not depend on
        // the step.
        foreach ((int column, int lane) in new[] { (8, 5), (0, 4), (4, 0), (3, 1), (5, 0), (1, 1) })
        {
            Enemy target = battle.Dummy(column, lane);
            Bullet star = Shot.Take(BulletType.粉色星星子弹);
            star.InitTraceBullet(20, battle.Cell(4, 1).position, Shot.Right, true, 0);
            battle.RunUntil(() => target.Lost() == 20, 3);
            battle.Clear();
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AThrownBulletWhoseTargetIsGoneEndsWithItsArc(int lane, bool splashes)
    {
        Enemy target = battle.Dummy(6, lane);
        Bullet melon = Shot.Take(BulletType.西瓜子弹);
        melon.InitThrowBullet(80, battle.Cell(1, lane).position, target, true, 1, true, lane);
        // The target is removed once the throw has begun, so the bullet has to finish its arc
        // without it.
        battle.Clear();
        Assert.InRange(battle.RunUntilGone(melon, 2), 1, 1.1f);
        // Lane 2 is water, where the bullet ends with a splash message; on the land of lane 1 it
        // leaves a burst instead.
        Assert.Equal(splashes ? 1 : 0, battle.Host.Messages.Count(message => message == "溅起水花！"));
        Assert.Equal(splashes ? 0 : 1, battle.All<ParticleEftArray>().Length);
    }

    /// <summary>A new boomerang heals from its first strike, just as one back from the pool does.</summary>
    [Fact]
    public void TheBoomerangComesBackAndHealsOnEveryFlight()
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 2, 1);
        Enemy target = battle.Dummy(4, 1);
        nut.LostHP(100);
        Bullet? first = null;
        for (int flight = 1; flight <= 2; flight++)
        {
            Bullet boomerang = Shot.Take(BulletType.治愈回力标子弹);
            first ??= boomerang;
            Assert.Same(first, boomerang);
            boomerang.InitNormalBullet(20, Start, -Shot.Right, true, 0, true, 1);
            battle.RunUntilGone(boomerang, 4);
            // Each flight deals 20 and heals 20, so after the second the target has lost 40 and
            // the nut 60 of its 100.
            Assert.Equal((20 * flight, 100 - (20 * flight)), (target.Lost(), nut.Lost()));
        }
    }

    [Fact]
    public void TheKelpHoundDragsItsZombieUnder()
    {
        Enemy target = battle.Dummy(5);
        var kelp = (CanesVenaticiKelpBullet)Shot.Take(BulletType.猎犬水草子弹);
        kelp.InitCanesVenaticiKelpBullet(Start, 7, target);
        float frames = battle.RunUntilGone(kelp, 3) / HeadlessHost.DefaultFrameSeconds;
        battle.RunUntilGone(target, 3);
        // The hound writes one message per frame, so their number must match the frames it was in
        // play, give or take one.
        Assert.InRange(battle.Host.Messages.Count(message => message == "猎犬水草待修改！"), frames - 1, frames + 1);
    }

    [Fact]
    public void StraysAreSweptUpAndAnUninheritableFlightLeavesNothingStanding()
    {
        Bullet stray = Shot.Take();
        stray.InitPierceBullet(20, Start, Shot.Right, true, 0, true, 1, 2);
        // A piercing flight cannot be taken over, so the new bullet must not remain in play beside
        // the stray.
        Shot.Take(BulletType.火焰星星子弹).InheritBullet(stray, 40);
        Assert.Equal([stray], battle.All<Bullet>());
        battle.RunUntilGone(stray, 13);
        Assert.True(stray.Position.X > 12);
    }

    [Fact]
    public void AVolleyFiresItsStarsOneByOneAndClosesItsCircle()
    {
        BulletManager.Instance.CreatePinkBulletOneByOne(3, Start, 0, isPlant: false);
        Assert.InRange(battle.RunUntil(() => battle.All<Bullet>().Length == 3, 2), 0.89f, 0.97f);
        Assert.All(battle.All<Bullet>(), star => Assert.Equal((-Shot.Right, false), (star.rb.Velocity, star.isPlantBullet)));
        battle.RunUntilGone(battle.All<PinkMagicCircle>().Single(), 0.3f);
    }

    private bool Strikes(BulletStrikeType flight, Action<Enemy> hide)
    {
        // Strikes is called several times within one battle, so whatever the last call left has to
        // go first.
        battle.Clear();
        Enemy enemy = battle.Dummy(4, 1);
        hide(enemy);
        Bullet bullet = Shot.Take();
        switch (flight)
        {
            case BulletStrikeType.追踪子弹:
                bullet.InitTraceBullet(20, Start, Shot.Right, true, 0);
                break;
            case BulletStrikeType.投掷子弹:
                bullet.InitThrowBullet(20, Start, enemy, true, 1, true, 1);
                break;
            case BulletStrikeType.下落子弹:
                bullet.InitFallBullet(20, enemy.Position + new Vector2(0, 3), new Vector2(0, -7), true, true, 1);
                break;
            default:
                bullet.InitNormalBullet(20, Start, Shot.Right, true, 0, true, 1);
                break;
        }

        // A bullet that misses would fly on, so the wait also ends once it is a full unit past the
        // enemy.
        battle.RunUntil(() => !bullet.Node.IsActive || bullet.Position.X > enemy.Position.X + 1, 2);
        bullet.SelfDestroy();
        return enemy.Lost() > 0;
    }
}
