/*
 * Lists the rows for these zombies with a job for each trick. A job gets the enemy already on the
 * field, sets out plants as targets and checks exact damage or timing, so a change to attack
 * values or intervals shows up here. BlowsUpWithVolleys builds on the blast check of
 * SpecialEnemyRows, which in turn borrows HurtsFromAfar from here. The rows with Unopposed name
 * the exits that are accepted when nothing stands in the way.
 */
namespace Starbloom.Game.Tests;

/// <summary>The zombies that borrow a plant's trick.</summary>
public sealed class PlantZombieRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new EnemyRow(EnemyType.平方射手僵尸, HurtsFromAfar),
        new EnemyRow(EnemyType.魔法天蝎僵尸, CastsOnceCharmed),
        new EnemyRow(EnemyType.双发仙王僵尸, FiresBursts),
        new EnemyRow(EnemyType.寒冰仙后僵尸, Chills),
        new EnemyRow(EnemyType.巨蟹坚果僵尸, Pinches),
        new EnemyRow(EnemyType.水瓶葵僵尸, FillsItsBag),
        new EnemyRow(EnemyType.双子樱桃僵尸, BlowsUpWithVolleys) { Unopposed = Exit.House | Exit.OwnBlast },
        new EnemyRow(EnemyType.天龙地雷僵尸, BlowsUpThreeCells) { Unopposed = Exit.OwnBlast },
        new EnemyRow(EnemyType.狮子花僵尸, VaultsAndSwallows),
    ];

    public static void HurtsFromAfar(TestBattle battle, Enemy shooter)
    {
        Plant target = battle.Plant(PlantType.水瓶葵, 1);
        battle.RunUntil(() => target.currentHP < target.maxHP, 8);
    }

    /// <summary>Hostile, it only swings its tail; charmed, its stars find the enemy ahead.</summary>
    private static void CastsOnceCharmed(TestBattle battle, Enemy scorpio)
    {
        Plant plant = battle.Plant(PlantType.水瓶葵, 1);
        battle.Run(6);
        Assert.Equal(plant.maxHP, plant.currentHP);

        scorpio.TranslationToCharmState();
        Enemy dummy = battle.Dummy(8);
        // The first wait proves that a star was cast and the second that it hit. The loss must be
        // exactly 20, which is one hit.
        battle.RunUntil(() => battle.All<PinkStarBullet>().Length > 0, 6);
        battle.RunUntil(() => dummy.Lost() > 0, 2);
        Assert.Equal(20, dummy.Lost());
    }

    private static void FiresBursts(TestBattle battle, Enemy king)
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 3);
        battle.Run(2.2f);
        // Two hits of 20 have landed after 2.2 seconds, a loss of 40. After 2.4 seconds more it
        // must be five hits, a loss of 100.
        Assert.Equal(nut.maxHP - (2 * 20), nut.currentHP);
        battle.Dummy(8, lane: 0);
        battle.Run(2.4f);
        Assert.Equal(nut.maxHP - (5 * 20), nut.currentHP);
    }

    private static void Chills(TestBattle battle, Enemy queen)
    {
        Plant target = battle.Plant(PlantType.水瓶葵, 3);
        battle.RunUntil(() => target.IsCold, 3);
    }

    private static void Pinches(TestBattle battle, Enemy crab)
    {
        crab.isReadyToEat = false;
        Plant target = battle.Plant(PlantType.水瓶葵, 7);
        // Both waits look for an exact health: first a pinch of 20, then, with the crab at half
        // health, one of only 10 within 1.2 seconds.
        battle.RunUntil(() => target.currentHP == target.maxHP - 20, 4);
        crab.TakeDamage(crab.maxHP / 2, DamageType.常规伤害);
        battle.RunUntil(() => target.currentHP == target.maxHP - 30, 1.2f);
    }

    private static void FillsItsBag(TestBattle battle, Enemy vase)
    {
        SunManager.Instance.SunPoint = 100;
        // The stock must fall from 100 to 50, and the 50 taken must lie in the one bag that the
        // zombie drops when it dies.
        battle.RunUntil(() => battle.Starlight == 50, 22);
        vase.Die();
        Assert.Equal(50, Assert.Single(battle.All<BrainBag>()).starlightVal);
    }

    private static void BlowsUpWithVolleys(TestBattle battle, Enemy twins)
    {
        SpecialEnemyRows.BlowsUp(battle, twins);
        // BlowsUp returns only once the zombie is gone, so the stars must still be in flight or
        // appear within a second after it.
        battle.RunUntil(() => battle.All<PinkStarBullet>().Length > 0, 1);
    }

    private static void BlowsUpThreeCells(TestBattle battle, Enemy mine)
    {
        mine.SetAnimSpeedByMoveSpeed(0);
        Plant[] plants = [battle.Plant(PlantType.水瓶葵, 7), battle.Plant(PlantType.水瓶葵, 6), battle.Plant(PlantType.水瓶葵, 8, 3)];
        Assert.InRange(battle.RunUntilGone(mine, 17), 13.4f, 16.6f);
        // Only the plant at column 7 dies. Column 6 of the same lane and column 8 of the next lane
        // lie outside the blast.
        Assert.Equal([false, true, true], plants.Select(plant => plant.IsAlive));
    }

    private static void VaultsAndSwallows(TestBattle battle, Enemy lion)
    {
        Plant vaulted = battle.Plant(PlantType.水瓶葵, 6);
        battle.RunUntilGone(battle.Plant(PlantType.巨蟹坚果, 3), 16);
        // The nut at column 3 is gone while the plant at column 6 lives, so the zombie must have
        // passed over that plant.
        Assert.True(vaulted.IsAlive);

        lion.AddShield(100_000);
        // The shield lets the lion last through the wait. The lower bound of 13 seconds proves
        // that it cannot swallow a second nut straight after the first.
        Assert.InRange(battle.RunUntilGone(battle.Plant(PlantType.巨蟹坚果, 2), 22), 13, 22);
    }
}
