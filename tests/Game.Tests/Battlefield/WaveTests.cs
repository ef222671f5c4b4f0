/*
 * Runs battles from a list of wave budgets and checks the timing of waves, the enemies bought, the
 * progress reported and the reward at the end. RunUntil steps a battle until a condition holds and
 * answers the time that took, which most timing checks compare with a range. A budget of 0 makes a
 * wave without enemies, so time can pass with an empty field.
 */
namespace Starbloom.Game.Tests;

/// <summary>When waves come, what they bring and how they end.</summary>
public sealed class WaveTests
{
    private static EnemyManager Manager => EnemyManager.Instance;

    [Fact]
    public void TheFirstWaveWaitsAndSpendsItsBudget()
    {
        using var battle = new TestBattle(waves: [3, 1]);
        Assert.Empty(Manager.zombieIdleList);
        Assert.InRange(battle.RunUntil(() => Manager.isHaveZombie, 20), 17.9f, 18.6f);
        Assert.Equal(3, battle.Enemies.Count);
    }

    [Fact]
    public void ALightestKindListedLastComesOnlyWhenNothingElseCanBePaidFor()
    {
        using var battle = new TestBattle(waves: [1, 1], kinds: [EnemyType.铁桶僵尸, EnemyType.普通僵尸]);
        // The budget pays for twenty of the first kind and leaves 1, which only the lighter second
        // kind can use. It must be set before the first wave comes.
        Manager.arrange.weightList[0] = (20 * EnemyManager.GetEnemyItemByType(EnemyType.铁桶僵尸)!.spawnWeight) + 1;
        battle.RunUntil(() => Manager.isHaveZombie, 20);
        Assert.Equal(
            [.. Enumerable.Repeat(EnemyType.铁桶僵尸, 20), EnemyType.普通僵尸], battle.Enemies.Select(enemy => enemy.enemyType));
    }

    [Theory]
    [InlineData(270, 25, 30.6f)]
    [InlineData(120, 6, 6.6f)]
    [InlineData(0, 6, 6.6f)]
    public void AMostlyBeatenWaveBringsTheNextOneEarly(int healthLeft, float earliest, float latest)
    {
        using var battle = new TestBattle(waves: [1, 1, 1]);
        battle.RunUntil(() => Manager.waveTimer == 1, 20);
        // The damage is 270 less the health to be left: 270 deals none and the full wait applies,
        // while 120 deals 150 and the next wave comes after about 6.
        battle.Enemies[0].TakeDamage(270 - healthLeft, DamageType.常规伤害);
        Assert.InRange(battle.RunUntil(() => Manager.waveTimer == 2, 40), earliest - 0.1f, latest);
    }

    [Fact]
    public void TheTenthWaveFollowsItsBannerAndIsNotCutShort()
    {
        using var battle = new TestBattle(waves: [0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 0, 0]);
        battle.RunUntil(() => Manager.waveTimer == 10, 100);
        // The counter reaches 10 before the enemies appear; they follow within 6.
        Assert.Empty(battle.Enemies);
        float banner = battle.RunUntil(() => battle.Enemies.Count == 4, 6);
        battle.Clear();
        // The banner time is added because the wait counts from when the counter reached 10. An
        // emptied field would bring another wave after about 6, but here the full 25 or so must
        // pass.
        Assert.InRange(banner + battle.RunUntil(() => Manager.waveTimer == 11, 40), 24.9f, 30.6f);
    }

    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(3, new[] { 0, 0.5f, 1 })]
    public void ProgressEndsAtOneAndAnEmptyLastWaveDropsTheRewardInTheFarCorner(int waves, float[] expected)
    {
        // All budgets are 0. Three waves report 0/2, 1/2 and 2/2, while a single wave reports 1 at
        // once.
        using var battle = new TestBattle(waves: new int[waves]);
        List<float> progress = [];
        EventMgr.AddListener<OnStageProgressChange>(change => progress.Add(change.progress));
        battle.RunUntil(() => battle.All<Reward>().Length > 0, 40);
        // Running on lets a surplus progress report show up in the list.
        battle.Run(2);
        Assert.Equal(expected, progress);

        // Nobody stood anywhere, so it falls from the far corner where the spot is first set, brought into view.
        Vector2 fell = Assert.Single(battle.All<Reward>()).Position;
        Assert.Equal(3, fell.Y, 0.01f);
        Assert.InRange(fell.X, 5.3f, 6.7f);
    }

    [Fact]
    public void CharmingTheLastEnemyDropsTheRewardWhereItStood()
    {
        using var battle = new TestBattle(waves: [1]);
        // Waiting until X is below 5 keeps this spot apart from the far corner, where X is at
        // least 5.3.
        battle.RunUntil(() => Manager.isHaveZombie && battle.Enemies[0].Position.X < 5, 60);
        Enemy last = battle.Enemies[0];
        last.TranslationToCharmState();
        battle.Host.Frame();
        Assert.InRange(Vector2.Distance(Assert.Single(battle.All<Reward>()).Position, last.Position), 0, 0.3f);
    }
}
