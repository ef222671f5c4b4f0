/*
 * Fires single bullets at measured targets and checks what the hit does: splitting, splash damage,
 * cold, armour, sounds, shields and healing. Most tests place dummies, which stand still and have
 * health to spare, send a bullet with Shot.Fire, wait until it has gone back to its pool, and
 * compare the health lost. Some go on to read values from the bullet or plant after its return, or
 * take it from the pool again to see that nothing was carried over.
 */
namespace Starbloom.Game.Tests;

public sealed class StrikeTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(BulletType.金箭子弹, BulletType.星星子弹)]
    [InlineData(BulletType.火箭子弹, BulletType.火焰星星子弹)]
    public void AnArrowSplitsIntoFourStarsThatFlyOff(BulletType arrow, BulletType star)
    {
        battle.Dummy(5);
        battle.RunUntilGone(battle.Fire(arrow, 40), 2);
        battle.Run(0.1f);
        Bullet[] stars = battle.All<Bullet>();
        // The comparison is by position, so the stars must come in this order: up, down, up left,
        // down left.
        Assert.Equal([new(0, 7), new(0, -7), new(-7, 7), new Vector2(-7, -7)], stars.Select(split => split.rb.Velocity));
        // Each star carries half of the arrow's 40 and is free of the lane that Fire had locked
        // the arrow to.
        Assert.All(stars, split => Assert.Equal((star, 20, false), (split.bulletType, split.attackValue, split.isOnlyLine)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NeighboursShareAQuarterOfAFireStar(bool isPlant)
    {
        // Behind means further along the flight. For a player's bullet the row stands at 4, 4.3,
        // 4.6 and 5, for the other side at 4, 3.7, 3.4 and 3.
        float behind = isPlant ? 1 : -1;
        Enemy[] row = [.. new[] { 0, 0.3f, 0.6f, 1 }.Select(gap => battle.Dummy(4 + (gap * behind), charmed: !isPlant))];
        Enemy otherLane = battle.Dummy(4, 3, charmed: !isPlant);
        battle.RunUntilGone(battle.Fire(BulletType.火焰星星子弹, 40, isPlant ? 1 : 7, isPlant), 2);
        // The target takes the full 40. A quarter of it, 10, is split between the two neighbours
        // in reach, 5 each; the one a whole column behind and the one in the next lane lose
        // nothing.
        Assert.Equal([40, 5, 5, 0, 0], row.Append(otherLane).Select(Shot.Lost));
    }

    [Fact]
    public void TheColdSplashLastsOneFlight()
    {
        Enemy[] row = [battle.Dummy(4), battle.Dummy(4.6f), battle.Dummy(5)];
        var star = (SnowStarBullet)battle.Fire(BulletType.冰星子弹);
        star.SetSpCold();
        battle.RunUntilGone(star, 2);
        battle.RunUntilGone(battle.Fire(BulletType.冰星子弹), 2);
        // Only the first star was given the splash. Had the second one splashed too, the middle
        // dummy would have lost more than 5.
        Assert.Equal([45, 5, 0], row.Select(Shot.Lost));
        Assert.Equal([true, true, false], row.Select(enemy => enemy.IsCold));
    }

    [Fact]
    public void APlantKilledByASnowStarIsNotColdInItsNextLife()
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果);
        battle.RunUntilGone(battle.Fire(BulletType.冰星子弹, 9999, 5, isPlant: false), 2);
        // The killed plant must come back from the pool as the same object, or the check for cold
        // would say nothing about leftovers.
        Assert.Same(nut, battle.Plant(PlantType.巨蟹坚果));
        battle.Run(0.1f);
        Assert.False(nut.IsCold);
    }

    [Theory]
    [InlineData(EnemyType.普通僵尸, 20)]
    [InlineData(EnemyType.铁桶僵尸, 100)]
    public void AnIronStarStrikesArmourFiveTimesAsHard(EnemyType type, int damage)
    {
        battle.Spawn(type, 4);
        Bullet star = battle.Fire(BulletType.铁星子弹);
        battle.RunUntilGone(star, 2);
        // The bullet is already back in its pool, but it keeps its last attack value until it is
        // launched again: 20 as fired, or 5 * 20 = 100 against the bucket.
        Assert.Equal(damage, star.attackValue);
    }

    /// <summary>The target's impact sound is chosen after the damage, so a broken bucket rings no more.</summary>
    [Theory]
    [InlineData(-1, "strikeIronSfxs")]
    [InlineData(0, "peaStrikeSfxArray")]
    public void TheHitThatBreaksABucketSoundsAsTheBareZombie(int beyondTheBucket, string sound)
    {
        Enemy zombie = battle.Spawn(EnemyType.铁桶僵尸, 4);
        // Reading the bucket's health keeps the test independent of its value: one point less than
        // that leaves the bucket on, the exact amount breaks it.
        int bucket = zombie.helmetArmor!.CurrentArmorHP;
        List<string> heard = BattleSoundTests.Listen(battle);
        battle.RunUntilGone(battle.Fire(BulletType.星星子弹, bucket + beyondTheBucket), 2);
        Assert.Equal(beyondTheBucket < 0, zombie.isHaveHelmetArmor);
        // The fragment without its first letter matches both "strike" and "Strike", and Single
        // demands that just one such sound was heard.
        Assert.StartsWith(sound, Assert.Single(heard, name => name.Contains("trike")));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(10, true)]
    public void PoisonTakesHoldOnlyOnceTheShieldIsGone(int shield, bool isPoisoned)
    {
        Enemy target = battle.Dummy(4);
        target.AddShield(shield);
        battle.Fire(BulletType.投掷毒孢子子弹);
        battle.Run(1);
        // The hit of 20 leaves a shield of 100 standing but uses up one of 10, and only then does
        // the poison reach the target.
        Assert.Equal(isPoisoned, target.Has(AbnormalStateType.中毒状态));
        Assert.Equal(isPoisoned ? 0 : 1, battle.All<ShieldCircleEft>().Length);
    }

    [Fact]
    public void TheRareCabbagesHealAndGiveStarlight()
    {
        battle.Dummy(4);
        Plant near = battle.Plant(PlantType.巨蟹坚果, 3);
        Plant far = battle.Plant(PlantType.巨蟹坚果, 0);
        near.LostHP(50);
        far.LostHP(500);
        battle.Fire(BulletType.疗愈卷心菜子弹);
        battle.Fire(BulletType.星光卷心菜子弹);
        battle.RunUntil(() => battle.Starlight > 0, 4);
        // The near plant, one column from the target, gets 20 of its 50 back; the far one, four
        // columns away, stays at 500 lost.
        Assert.Equal((30, 500), (near.Lost(), far.Lost()));
    }
}
