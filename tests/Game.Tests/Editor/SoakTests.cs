/*
 * Causes known faults in a battle and checks that the soak's watches report them. The inspector is
 * tried with one fault per case from the Faults table, and the leak watch with several leaks at
 * once. Both tests first assert that nothing is reported on an untouched battle, so a later
 * finding comes from what the test did. The helpers at the end bring a plant or an enemy into the
 * state a fault needs and mostly hand it back, so that the table can change it further.
 */
using Starbloom.Editor;
using Starbloom.Editor.Soaking;

namespace Starbloom.Game.Tests;

/// <summary>A clean soak means something only if its watches see a fault when there is one.</summary>
public class SoakTests
{
    /// <summary>
    /// The key is both the name of the case and a fragment of the message expected, so it must
    /// follow the inspector's wording. The action runs only when its case does. Each call of Nut
    /// plants another nut, so an action that needs the same plant twice must keep it.
    /// </summary>
    private static readonly Dictionary<string, Action<TestBattle>> Faults = new()
    {
        ["logged"] = _ => Log.Error("logged"),
        ["list of plants lacks"] = battle => battle.Plants.Remove(Nut(battle)),
        ["list of enemies holds"] = battle => battle.Enemies.Add(battle.Spawn()),
        ["list of bullets lacks"] = _ => BulletManager.Instance.GetBulletFromPool(BulletType.冰星子弹),
        ["A cell holds"] = battle => battle.Cell(0, 0).CurrentPlantOnCell = Nut(battle),
        ["not in the lane of its cell"] = battle => Nut(battle).lineNum = 0,
        ["perish mark disagree"] = battle => battle.Cell(0, 0).isLockByPerish = true,
        ["crater disagree"] = battle => battle.Cell(0, 0).isLockByHole = true,
        ["not a number"] = battle => Nut(battle).Node.Rotation = float.NaN,
        ["Zombie is invincible"] = battle => battle.Spawn().isInvincible = true,
        ["Zombie is intangible"] = battle => battle.Spawn().isIntangible = true,
        ["in a jump"] = battle => battle.Spawn().isJumping = true,
        ["hidden"] = battle => battle.Spawn().SetSrArrayAlpha(0),
        ["under ground"] = battle => battle.Dummy(5).isUnderGround = true,
        ["off the field"] = battle => battle.Dummy(30),
        ["out of its lane"] = battle => battle.Spawn().Node.MoveYTo(5, 30),
        ["standing idle"] = battle => battle.Dummy(5),
        ["unable to bite"] = battle => battle.Dummy(Nut(battle).currentCell!.Column + 0.5f),
        ["dying"] = battle => Behead(battle.Spawn()).Enabled = false,
        ["dead"] = battle => Kill(battle.Spawn()).anim.Speed = 0,
        ["out of its slot"] = battle => battle.Cell(2, 2).Release(Nut(battle)),
        ["away from its cell"] = battle => Nut(battle).Node.X += 2,
        ["Nut is invincible"] = battle => Nut(battle).isInvincible = true,
        ["Nut is intangible"] = battle => Nut(battle).isIntangible = true,
        ["without health"] = battle => Nut(battle).currentHP = 0,
        ["frozen"] = battle => Nut(battle).abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, 999),
        ["not animated"] = battle => Nut(battle).anim.Enabled = false,
        ["end of a clip"] = battle => HangUp(battle.Spawn()),
        ["Time stands still"] = _ => Time.Scale = 0,
        ["Time runs behind"] = _ => UIManager.Instance.failWindow.Node.Active = true,
        ["in use"] = _ => PoolManager.Ins.GetObj(EffectConf.Instance.flyText),
        ["A preview"] = _ => PlantPreview.Create(PlantType.巨蟹坚果),
        ["not as new"] = battle => Parked(Nut(battle)).coldValue = 1,
        ["clings"] = battle => Parked(Nut(battle)).AddHPBar(),
    };

    /// <summary>
    /// A new entry in the table becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Findings => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Findings))]
    public void AFaultIsFound(string finding)
    {
        using var battle = new TestBattle();
        var problems = new Problems();
        var inspector = new Inspector(battle.Host, problems);
        inspector.Inspect();
        Assert.Empty(problems.All);

        Faults[finding](battle);
        // Some faults count only after they have lasted a while, hence the limit of 130. Larger
        // frames keep the number of steps down.
        battle.Host.FrameSeconds = 0.25f;
        battle.Host.FrameEnded += inspector.Inspect;
        // The wait is itself the check: it ends once a problem contains the key.
        battle.RunUntil(() => problems.All.Any(problem => problem.Contains(finding)), 130);
    }

    [Fact]
    public void WhatOutlivesTheBattlesIsALeak()
    {
        using var battle = new TestBattle();
        var leaks = new Problems();
        var watch = new LeakWatch(battle.Host, leaks);
        watch.Measure();
        // The second measurement has the first to compare with, and with nothing done in between
        // it must find no growth.
        watch.Measure();
        Assert.Empty(leaks.All);

        // Kept across scenes, this component goes on stepping in each battle entered below and
        // piles up listeners and tweens.
        Node.Create("stowaway").Add<Stowaway>().Node.KeepAcrossScenes();
        // 64 << 20 is 67,108,864 bytes, held by the list so that the collector cannot take them.
        List<object> hoard = [new byte[64 << 20]];
        for (int i = 0; i < 4; i++)
        {
            battle.Host.Enter(BattleHost.PlainStage(MapType.五路黑夜));
            watch.FollowBattle();
            // One cell from each battle keeps a part of it reachable after the next has begun.
            hoard.Add(battle.Cell(0, 0));
        }

        watch.Measure();
        // Without this the runtime may treat the list as dead before the measurement and collect
        // what it holds.
        GC.KeepAlive(hoard);
        Assert.All(
            ["objects", "listeners", "tweens", "bytes", "Old battles"],
            leak => Assert.Contains(leaks.All, found => found.Contains(leak)));
    }

    private static Plant Nut(TestBattle battle) => battle.Plant(PlantType.巨蟹坚果);

    private static Enemy Behead(Enemy enemy)
    {
        // One point less than its health, so that this blow alone does not use it up.
        enemy.TakeDamage(enemy.currentHP - 1, DamageType.常规伤害);
        return enemy;
    }

    private static Enemy Kill(Enemy enemy)
    {
        enemy.TranslationToDieState();
        return enemy;
    }

    /// <summary>Plays a last clip whose event nobody hears.</summary>
    private static void HangUp(Enemy enemy)
    {
        Animator silent = Animator.AddSilent(enemy.anim.Node, enemy.anim.Clips);
        // Replacing the enemy's own animator makes whatever reads anim from now on see the silent
        // one, with the same clips.
        typeof(Entity).GetProperty(nameof(Entity.anim))!.SetValue(enemy, silent);
        silent.Play("die");
    }

    /// <summary>
    /// Answers the plant after it went to the pool, so that a caller can spoil it while it lies
    /// there.
    /// </summary>
    private static Plant Parked(Plant plant)
    {
        plant.PushSelfToPool();
        return plant;
    }

    private sealed class Stowaway : Component
    {
        protected override void Step()
        {
            // Each step adds a listener that is never removed and starts another tween.
            EventMgr.AddListener<OnEnableHPBar>(_ => { });
            Node.ScaleTo(1, 1);
        }
    }
}
