/*
 * Lists the rows for these enemies and a job for each special move. A job receives the enemy at
 * its entry column, places plants as bait or obstacles, and follows the move through a chain of
 * waits, so the order of the steps is part of the check. Several end with Jobs.Eats to prove that
 * the enemy goes on as a walker afterwards. BlowsUp is public because PlantZombieRows builds on
 * it.
 */
namespace Starbloom.Game.Tests;

/// <summary>The tricksters, swimmers and heavies.</summary>
public sealed class SpecialEnemyRows : IKindRows
{
    private const MapType Pool = MapType.六路泳池;

    /// <summary>
    /// Unopposed lists the exits accepted when nothing stops the enemy, and more than one flag may
    /// be set where chance or timing decides. FightsWhenCharmed = false skips only the fight with
    /// the dummies, not the check of the charm itself.
    /// </summary>
    public KindRow[] Rows =>
    [
        new EnemyRow(EnemyType.气球僵尸, FliesUntilPopped) { FightsWhenCharmed = false },
        new EnemyRow(EnemyType.浮球僵尸, FliesUntilPopped) { FightsWhenCharmed = false },
        new EnemyRow(EnemyType.小丑僵尸, BlowsUp) { Unopposed = Exit.House | Exit.OwnBlast },
        new EnemyRow(EnemyType.黑丑僵尸, BlowsUp) { Unopposed = Exit.House | Exit.OwnBlast },
        new EnemyRow(EnemyType.扶梯僵尸, LaddersANut),
        new EnemyRow(EnemyType.撑梯僵尸, LaddersANut),
        new EnemyRow(EnemyType.长弓僵尸, PlantZombieRows.HurtsFromAfar),
        new EnemyRow(EnemyType.湮灭僵尸, Annihilates),
        new EnemyRow(EnemyType.矿工僵尸, EatsFromBehind) { FightsWhenCharmed = false, Unopposed = Exit.RightEdge },
        new EnemyRow(EnemyType.挖地僵尸, EatsFromBehind) { FightsWhenCharmed = false, Unopposed = Exit.RightEdge },
        new EnemyRow(EnemyType.潜水僵尸, DivesAndSurfaces) { Map = Pool, Column = 10, Unopposed = Exit.House | Exit.OwnBlast },
        new EnemyRow(EnemyType.海豚骑士僵尸, LeapsOnItsDolphin) { Map = Pool, Column = 10 },
        new EnemyRow(EnemyType.海豚骑兵僵尸, LeapsOnItsDolphin) { Map = Pool, Column = 10 },
        new EnemyRow(EnemyType.海豚僵尸, Jobs.Eats) { Map = Pool },
        new EnemyRow(EnemyType.藤甲僵尸, WadesAndFearsFire) { Map = Pool },
        new EnemyRow(EnemyType.巨人教授僵尸, SmashesAndThrows),
        new EnemyRow(EnemyType.投石车僵尸, LobsAtTwoLanes) { Column = 9 },
        new EnemyRow(EnemyType.掷石车僵尸, LobsAtTwoLanes) { Column = 9 },
        new EnemyRow(EnemyType.湮灭车僵尸, CrushesAndMarks) { Column = 9 },
        new EnemyRow(EnemyType.驰灭车僵尸, RaisesPerishZombies),
    ];

    /// <summary>Held up by a nut that cannot be eaten, it takes along a nut of the next lane but not one farther off.</summary>
    public static void BlowsUp(TestBattle battle, Enemy joker)
    {
        battle.Plant(PlantType.巨蟹坚果, 7).isInvincible = true;
        joker.AddShield(100_000);
        (Plant near, Plant far) = (battle.Plant(PlantType.巨蟹坚果, 7, 3), battle.Plant(PlantType.巨蟹坚果, 4, 3));
        // The long wait covers the time until the joker turns invincible, and the short one the
        // blast that must follow within two seconds. The near nut stands one lane over at column
        // 7, the far one at column 4.
        battle.RunUntil(() => joker.isInvincible, 61);
        battle.RunUntilGone(joker, 2);
        Assert.Equal((false, true), (near.IsAlive, far.IsAlive));
    }

    private static void FliesUntilPopped(TestBattle battle, Enemy flier)
    {
        Plant passed = battle.Plant(PlantType.水瓶葵, 7);
        battle.RunUntil(() => flier.Position.X < passed.Position.X - 1, 10);
        // The flier is more than one unit past the plant and has not touched it.
        Assert.Equal(passed.maxHP, passed.currentHP);

        Balloon balloon = Assert.Single(ToolManager.Ins.balloonList);
        balloon.BePunctured();
        int healed = flier.currentHP;
        // A second puncture must change nothing. The first leaves the zombie with more than its
        // listed maximum health, and that number must stay the same.
        balloon.BePunctured();
        Assert.True(healed > flier.myItem.maxHP && flier.currentHP == healed);
        Jobs.Eats(battle, flier);
    }

    private static void LaddersANut(TestBattle battle, Enemy carrier)
    {
        // The ladder is knocked off first. After a meal the zombie must hold one again, and only
        // then can the nut be laddered.
        carrier.shieldArmor!.TakeDamage(5000, DamageType.常规伤害);
        Jobs.Eats(battle, carrier);
        Assert.True(carrier.isHaveShieldArmor);

        Plant nut = battle.Plant(PlantType.巨蟹坚果, 4);
        battle.RunUntil(() => carrier.Position.X < nut.Position.X - 1, 14);
        // The one ladder on the field must stand on the nut's cell and be gone from the zombie's
        // hands.
        Assert.Same(nut.currentCell, Assert.Single(battle.All<Ladder>()).currentCell);
        Assert.False(carrier.isHaveShieldArmor);
    }

    private static void Annihilates(TestBattle battle, Enemy perish)
    {
        // The ash damage comes before the nut is planted. Had it killed the zombie, the nut would
        // stay and the wait would time out.
        perish.TakeAshesDamage(9000);
        battle.RunUntilGone(battle.Plant(PlantType.巨蟹坚果, 6), 6);
        // The zombie perishes together with the nut it destroys.
        Assert.False(perish.IsAlive);
    }

    private static void EatsFromBehind(TestBattle battle, Enemy digger)
    {
        (Plant rear, Plant front) = (battle.Plant(PlantType.水瓶葵, 1), battle.Plant(PlantType.水瓶葵, 5));
        battle.RunUntilGone(rear, 35);
        // The plant at column 1 went first while the one at column 5 kept full health, so the
        // digger came up behind both and faces backwards.
        Assert.Equal((false, front.maxHP), (digger.isFaceFront, front.currentHP));

        battle.Dummy(2);
        battle.RunUntil(() => digger.isFaceFront, 8);
    }

    private static void DivesAndSurfaces(TestBattle battle, Enemy diver)
    {
        battle.RunUntil(() => diver.isUnderWater, 8);
        // Under water the diver can still be hurt.
        Assert.False(diver.isInvincible);
        battle.RunUntil(() => !diver.isUnderWater, 9);
        // An effect must be on the field within a tenth of a second of surfacing.
        battle.RunUntil(() => battle.All<BaseEffect>().Length > 0, 0.1f);
    }

    private static void LeapsOnItsDolphin(TestBattle battle, Enemy rider)
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 4);
        // The second enemy is the dolphin, left behind after the leap. The rider entered first, so
        // the dolphin is at index 1.
        battle.RunUntil(() => battle.Enemies.Count == 2, 14);
        Assert.True(rider.Position.X < nut.Position.X - 0.7f && nut.currentHP == nut.maxHP);
        Assert.True(battle.Enemies[1] is DolphinZombie { isFaceFront: false });
        Jobs.Eats(battle, rider);
    }

    private static void WadesAndFearsFire(TestBattle battle, Enemy rattan)
    {
        rattan.TakeDamage(2 * rattan.helmetArmor!.maxArmorHP, DamageType.常规伤害);
        rattan.TakeDamage(100, DamageType.常规伤害);
        rattan.TakeDamage(100, DamageType.火焰伤害);
        // Twice the helmet's health breaks it without hurting the body. Then 100 ordinary damage
        // costs 50 and 100 fire damage costs 150, a loss of 200 in all.
        Assert.Equal(rattan.maxHP - 50 - 150, rattan.currentHP);
        Jobs.Eats(battle, rattan);
        Assert.True(rattan.isInWater);
    }

    private static void SmashesAndThrows(TestBattle battle, Enemy giant)
    {
        battle.RunUntilGone(battle.Plant(PlantType.巨蟹坚果, 7), 3);
        // Losing half its health makes the giant throw. The small zombie becomes the second enemy
        // and must land more than two units ahead.
        giant.TakeDamage(giant.maxHP / 2, DamageType.常规伤害);
        battle.RunUntil(() => battle.Enemies.Count == 2, 4);
        Assert.True(battle.Enemies[1].enemyType == EnemyType.小学生僵尸 && battle.Enemies[1].Position.X < giant.Position.X - 2);
    }

    private static void LobsAtTwoLanes(TestBattle battle, Enemy catapult)
    {
        Plant[] plants = [battle.Plant(PlantType.巨蟹坚果, 0), battle.Plant(PlantType.巨蟹坚果, 0, 3), battle.Plant(PlantType.巨蟹坚果, 4)];
        battle.RunUntil(() => plants[0].currentHP < plants[0].maxHP && plants[1].currentHP < plants[1].maxHP, 6);
        // The nuts at column 0 of lanes 2 and 3 lose 75 each, while the nearer one at column 4 is
        // spared: the catapult aims at the back.
        Assert.Equal([75, 75, 0], plants.Select(plant => plant.maxHP - plant.currentHP));

        battle.RunUntilGone(plants[2], 90);
        // The nut in its way falls only after the load is spent, so the count must be zero by now.
        Assert.Equal(0, ((CatapultZombie)catapult).CurrentBasketballNum);
    }

    private static void CrushesAndMarks(TestBattle battle, Enemy car)
    {
        battle.RunUntilGone(battle.Plant(PlantType.巨蟹坚果, 5), 12);
        // The marks lie on the columns between its start at column 9 and the nut at column 5.
        // Order() makes the check independent of the order in which they were laid.
        Assert.Equal([6, 7, 8], battle.All<PerishMark>().Select(mark => mark.bornCell.Column).Order());
    }

    private static void RaisesPerishZombies(TestBattle battle, Enemy car)
    {
        battle.RunUntilGone(battle.Plant(PlantType.巨蟹坚果, 6), 5);
        Assert.InRange(battle.Enemies.OfType<PerishZombie>().Count(), 1, 2);
        Assert.Empty(battle.All<PerishMark>());
    }
}
