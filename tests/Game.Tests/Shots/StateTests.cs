/*
 * Checks the timed states an entity can carry, such as cold, burning, poison and freezing,
 * together with butter on the face and feathers picked up from the field. xUnit builds the class
 * anew for each test case, so each gets its own battle, and disposing that battle also fails the
 * test if an error was logged. A test puts an enemy on the field, adds states through Add, Butter
 * or Feather, lets game time run and then reads speed, tint, health or the active effects.
 */
namespace Starbloom.Game.Tests;

public sealed class StateTests : IDisposable
{
    private const AbnormalStateType Cold = AbnormalStateType.寒冷状态;
    private const AbnormalStateType Burn = AbnormalStateType.烧伤状态;
    private const AbnormalStateType Poison = AbnormalStateType.中毒状态;
    private const AbnormalStateType Frozen = AbnormalStateType.冻结状态;

    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(new[] { Cold, Burn }, new[] { Burn })]
    [InlineData(new[] { Burn, Cold }, new[] { Cold })]
    [InlineData(new[] { Frozen, Burn }, new[] { Cold, Burn })]
    [InlineData(new[] { Frozen, Cold, Burn }, new[] { Burn })]
    [InlineData(new[] { Cold, Poison }, new[] { Cold, Poison })]
    public void StatesEndEachOther(AbnormalStateType[] added, AbnormalStateType[] left)
    {
        Enemy enemy = battle.Dummy(5);
        // Add runs a frame after each state, so the states arrive one by one and the order in the
        // array matters.
        Array.ForEach(added, state => Add(enemy, state, 10));
        // Enum.GetValues sorts by numeric value, so the expected arrays stand in enum order, not
        // in the order of adding. Burning a frozen enemy leaves cold and burning, while one that
        // is frozen, then chilled, then burnt is left with burning only.
        Assert.Equal(left, Enum.GetValues<AbnormalStateType>().Where(state => enemy.Has(state)));
    }

    [Fact]
    public void AFreezeThawsIntoColdAndARenewalReplacesTheTimeLeft()
    {
        Enemy enemy = battle.Spawn();
        float speed = enemy.anim.Speed;
        Add(enemy, Frozen, 4);
        Assert.Equal(0, enemy.anim.Speed);
        // Seven seconds outlast the four of the freeze, yet the cold that follows it must still be
        // running, at half speed and tinted.
        battle.Run(7);
        Assert.Equal((speed / 2, ColdAbnormalState.Tint), (enemy.anim.Speed, enemy.srArray[0].Color));
        Assert.Empty(battle.All<IcicleEft>());

        Add(enemy, Cold, 10);
        // The ten seconds count from the renewal. Were they added to what was left of the first
        // cold, the wait would exceed 10.1.
        Assert.InRange(battle.RunUntil(() => !enemy.IsCold, 20), 9.9f, 10.1f);
        Assert.Equal((speed, Color.White), (enemy.anim.Speed, enemy.srArray[0].Color));
    }

    [Theory]
    [InlineData(Cold)]
    [InlineData(Poison)]
    public void ATintedFigureStaysBrightAndStillFlashesWhenHit(AbnormalStateType state)
    {
        Enemy enemy = battle.Dummy(5);
        double plain = Light();
        Add(enemy, state, 10);
        double tinted = Light();
        enemy.BrightnessWhenHurt();
        Assert.InRange(tinted / plain, 0.65, 1.2);
        Assert.True(Light() > tinted * 1.3);

        double Light()
        {
            using var picture = Media.Snapshot.Of(enemy.anim.Node, Bounds.Around(enemy.Position, new Vector2(3)), 30);
            // Only fully opaque pixels count, so the empty background and soft edges don't pull
            // the mean down.
            return picture.Pixels.Where(pixel => pixel.Alpha == 255).Average(pixel => pixel.Red + pixel.Green + pixel.Blue);
        }
    }

    [Fact]
    public void PoisonTakesATwentiethEachSecond()
    {
        Enemy enemy = battle.Dummy(5, health: 1000);
        Add(enemy, Poison, 10);
        battle.Run(2.2f);
        // Each tick takes a twentieth of the health still left: 1000 / 20 = 50, then 950 / 20 =
        // 47.5, cut to 47. The 2.2 seconds hold two ticks.
        Assert.Equal(50 + 47, enemy.Lost());
    }

    [Fact]
    public void NothingOutlivesThePoolEvenIfAddedInTheSameStep()
    {
        Enemy enemy = battle.Spawn();
        // The machine is called directly because Add would run a frame, and here everything must
        // still be fresh when Clear returns the enemy to its pool.
        enemy.abnormalMachine.AddAbnormalState(Frozen, 4);
        enemy.abnormalMachine.AddAbnormalState(Poison, 4);
        Butter(enemy, 4);
        enemy.AddShield(50);
        battle.Clear();
        // Getting the same object back is what gives the checks below their meaning, since a new
        // enemy would carry no leftovers anyway.
        Assert.Same(enemy, battle.Spawn());
        battle.Run(0.1f);
        Assert.DoesNotContain(Enum.GetValues<AbnormalStateType>(), state => enemy.Has(state));
        Assert.DoesNotContain(battle.All<Component>(), left => left is AbnormalParticle or IcicleEft or SpecialStateEffect);
        Assert.True(enemy.anim.Speed > 0.8f);
    }

    [Fact]
    public void ButterHoldsAZombieForItsTimeAndASecondPatChangesNothing()
    {
        Enemy enemy = battle.Spawn();
        Butter(enemy, 2);
        Butter(enemy, 1);
        float x = enemy.Position.X;
        // Any change of X ends the wait. A second pat that added its time would hold the zombie
        // for about three seconds, and one that replaced the time would free it after about one.
        Assert.InRange(battle.RunUntil(() => enemy.Position.X != x, 4), 1.95f, 2.6f);
        Assert.Empty(battle.All<FaceButterEft>());
    }

    [Fact]
    public void AZombiePicksUpOneFeatherOfItsLaneAndTheOthersVanish()
    {
        Enemy enemy = battle.Dummy(5);
        // The three lie on the same spot and differ only in lane, so the first is refused for its
        // lane alone.
        SpecialStateEffect[] feathers = [Feather(enemy.Position, 3), Feather(enemy.Position, 2), Feather(enemy.Position, 2)];
        battle.Run(80);
        Assert.Equal([null, enemy, null], feathers.Select(feather => feather.entity));
        // After 80 seconds all three are still active; the two nobody took must go within the next
        // 20.
        Assert.Equal(3, battle.All<GunpowderCrowFeather>().Length);
        battle.Run(20);
        Assert.Same(feathers[1], battle.All<GunpowderCrowFeather>().Single());
    }

    private static void Butter(Enemy enemy, float seconds)
    {
        FaceButterEft butter = PoolManager.Ins.GetObj<FaceButterEft>(EffectConf.Instance.faceButter);
        butter.AddToEntity(enemy);
        butter.StickFace(seconds, enemy.Position);
    }

    private static SpecialStateEffect Feather(Vector2 position, int lane)
    {
        SpecialStateEffect feather = PoolManager.Ins.GetObj<SpecialStateEffect>(EffectConf.Instance.gunpowderCrowFeather);
        feather.InitWildStateEffect(position, true, lane, 0);
        return feather;
    }

    /// <summary>
    /// The frame after adding lets callers read the outcome at once, such as the animation speed of
    /// 0 under a freeze.
    /// </summary>
    private void Add(Entity entity, AbnormalStateType state, float seconds)
    {
        entity.abnormalMachine.AddAbnormalState(state, seconds);
        battle.Host.Frame();
    }
}
