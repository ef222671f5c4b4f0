/*
 * Plants real plants in a TestBattle and checks the rules they share, from the moment they enter a
 * cell until they return to the pool. Plant gives back the object it took, even if that one merged
 * at once into the cell's occupant, so tests hold both the plant that stays and the one that was
 * absorbed. PlantManager and the cells are then asked who is still registered where. As plants are
 * reused, several tests take the same object again and look for leftovers of its former life.
 */
namespace Starbloom.Game.Tests;

/// <summary>What all plants share: merging, cell slots, sleep, boosts and cold.</summary>
public sealed class PlantBaseTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void MergingAddsGradesAndHeals(int contracts, int expected)
    {
        using var battle = new TestBattle();
        for (int i = 0; i < contracts; i++)
        {
            ContractManager.Ins.ContractPlant(PlantType.巨蟹坚果);
        }

        var nut = (CancerNut)battle.Plant(PlantType.巨蟹坚果);
        // Leaves 1000 of 4000 health, so full health afterwards can only come from the merge.
        nut.TakeDamage(3000, DamageType.常规伤害);
        Plant second = battle.Plant(PlantType.巨蟹坚果);

        Assert.Equal((expected, 4000, DefensePlant.DefensePlantState.满血状态), (nut.Grade, nut.currentHP, nut.defensePlantState));
        Assert.Same(nut, Assert.Single(battle.Plants));
        Assert.Same(nut, battle.Cell(2, 2).CurrentPlantOnCell);
        // The absorbed plant serves as a probe: another of its kind fits only while the occupant
        // is below MaxGrade.
        Assert.Equal(expected < Plant.MaxGrade, second.IsFitterTargetCell(battle.Cell(2, 2), isMove: false));
        Assert.False(PlantManager.TakePlant(PlantType.水瓶葵).IsFitterTargetCell(battle.Cell(2, 2), isMove: false));
    }

    [Fact]
    public void APlantThatMergedCarriesNothingIntoItsNextLife()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.双子樱桃);
        Plant merged = battle.Plant(PlantType.双子樱桃);
        // The absorbed cherry is already back in the pool and is handed out again at once. Running
        // on then shows that the trigger from its former life no longer goes off.
        Assert.Same(merged, PlantManager.TakePlant(PlantType.双子樱桃));
        Assert.False(merged.isInvincible);
        battle.Run(3);
        Assert.True(merged.IsAlive, "A waiting trigger set it off.");
    }

    [Theory]
    [InlineData(PlantType.神射手, "sagittariusSign", "swordSfx")]
    [InlineData(PlantType.月灵水瓶, "aquariusSign", "waterDripSfx")]
    [InlineData(PlantType.天坛路灯, null, "planternSfx")]
    public void APlantThatMergesStillShowsAndSoundsItsPlanting(PlantType kind, string? sign, string sound)
    {
        using var battle = new TestBattle();
        Plant occupant = battle.Plant(kind);
        battle.Run(1);
        // Listening starts after the first planting, so a sound that is heard belongs to the
        // merge.
        List<string> heard = BattleSoundTests.Listen(battle);
        // Effects are pooled, so the object alone does not tell an old one from a new one. Paired
        // with its Life, a reused effect counts as new.
        HashSet<(Effect_Anim, int)> shown = [.. battle.All<Effect_Anim>().Select(effect => (effect, effect.Node.Life))];
        battle.Plant(kind);
        Assert.Equal(2, occupant.Grade);
        Assert.Contains(sound, heard);
        Effect_Anim[] signs = [.. battle.All<Effect_Anim>().Where(effect => !shown.Contains((effect, effect.Node.Life)))];
        // Exactly one sign at the occupant's position, or none for the kind that has no sign.
        Assert.Equal(sign == null ? [] : [(sign, occupant.Position)], signs.Select(effect => (effect.Node.Name, effect.Position)));
    }

    [Fact]
    public void APlantOfNoKnownSlotGetsNoBadge()
    {
        using var battle = new TestBattle();
        Node root = Node.Create("odd");
        Node.Create("body", root).Add<Animator>();
        var odd = root.Add<OddSlotPlant>();
        Assert.Null(odd.StarGrade);
        Assert.Equal(1, odd.Grade);
        // The same error may be reported more than once, hence Distinct.
        Assert.Equal(["不存在的植物草皮类型！"], battle.Host.Errors.Distinct());
        battle.Host.Errors.Clear();
    }

    [Fact]
    public void APlantThatLeftItsCellNeitherEmptiesAnothersSlotNorIsPulledBack()
    {
        using var battle = new TestBattle();
        Plant stayer = battle.Plant(PlantType.水瓶葵, column: 4);
        Plant leaper = battle.Plant(PlantType.平方射手, column: 2);
        // The leaper now names the stayer's cell as its own without holding the slot there, and
        // stands in no cell at all.
        leaper.currentCell = stayer.currentCell;
        leaper.Position = Vector2.Zero;
        // Another planting must not move the leaper back to a cell.
        battle.Plant(PlantType.水瓶葵, column: 0);
        Assert.Equal(Vector2.Zero, leaper.Position);

        leaper.Die();
        // Dying clears a slot only if the plant itself is in it: the stayer keeps its own, and the
        // leaper's first cell is free.
        Assert.Same(stayer, battle.Cell(4, 2).CurrentPlantOnCell);
        Assert.False(battle.Cell(2, 2).IsHavePlant());
    }

    [Fact]
    public void EachChangeOfThePlantCountCarriesAListThatOutlivesItsBroadcast()
    {
        using var battle = new TestBattle();
        List<List<Plant>> kept = [];
        // The lists are kept without copying, so if the sender reused one list, all entries would
        // show its latest content.
        EventMgr.AddListener<OnPlantNumChange>(change => kept.Add(change.plantList));
        Plant first = battle.Plant(PlantType.水瓶葵, column: 1);
        Plant second = battle.Plant(PlantType.平方射手, column: 3);
        second.Die();

        Assert.Equal([[first], [first, second], [first]], kept);
        // Lists compare by reference, so this counts separate objects: three broadcasts and the
        // current list.
        Assert.Equal(4, kept.Append(battle.Plants).Distinct().Count());
    }

    [Fact]
    public void LaneQueriesPreferTheEarlierPlantOnATieAndStopAtTheirBounds()
    {
        using var battle = new TestBattle();
        PlantManager plants = PlantManager.Instance;
        // Nut and pumpkin share a cell in both lanes but are planted in opposite order, so the
        // winner of the tie shows that order decides and not the kind.
        Plant nut = battle.Plant(PlantType.巨蟹坚果, column: 4, lane: 1);
        battle.Plant(PlantType.巨爵南瓜, column: 4, lane: 1);
        Plant shell = battle.Plant(PlantType.巨爵南瓜, column: 4, lane: 3);
        battle.Plant(PlantType.巨蟹坚果, column: 4, lane: 3);
        Assert.Same(nut, plants.GetPlantByLineMinDistance(1, battle.Cell(6, 1).position, 5, 5));
        Assert.Same(shell, plants.GetPlantByLineMinDistance(3, battle.Cell(6, 3).position, 5, 5));
        Assert.Same(nut, plants.GetMostLeftPlantByLine(1));

        Plant far = battle.Plant(PlantType.水瓶葵, column: 2, lane: 0);
        // At X 1000 the plant lies beyond the bound of the leftmost search, which therefore finds
        // nothing.
        far.Position = new Vector2(1000, far.Position.Y);
        Assert.Null(plants.GetMostLeftPlantByLine(0));
        // 31.7 away is too far and 31.6 is near enough, so the limit lies between the two. The
        // filter leaves out the other plants, which are far off.
        Assert.Null(plants.GetNearestPlant(new Vector2(968.3f, far.Position.Y), p => p == far));
        Assert.Same(far, plants.GetNearestPlant(new Vector2(968.4f, far.Position.Y), p => p == far));
    }

    [Fact]
    public void ARoofPotRaisesItsGuestAndIsEatenLastOfItsCell()
    {
        using var battle = new TestBattle(MapType.五路屋顶);
        // A roof starts with pots on three columns of five lanes.
        Assert.Equal(3 * 5, battle.Plants.Count);
        Plant pot = battle.Cell(2, 2).CurrentVehicleOnCell!;
        Plant guest = battle.Plant(PlantType.水瓶葵);
        Plant shell = battle.Plant(PlantType.巨爵南瓜);
        Assert.Equal(0.38f, guest.Position.Y - pot.Position.Y, 0.001f);
        // While it carries a guest, the pot cannot be chosen.
        Assert.False(pot.CanBeChoose());

        battle.Spawn(column: 3);
        // The cell is eaten from the outside in: shell, guest, pot. Each next plant must still be
        // whole when the one before it is gone.
        battle.RunUntilGone(shell, 90);
        Assert.Equal(guest.maxHP, guest.currentHP);
        battle.RunUntilGone(guest, 10);
        Assert.Equal(pot.maxHP, pot.currentHP);
        battle.RunUntilGone(pot, 10);
    }

    [Fact]
    public void ASleepingBombCanBeHurtAndWaitsEvenThroughAThaw()
    {
        using var battle = new TestBattle();
        Plant cherry = battle.Plant(PlantType.双子樱桃);
        cherry.TranslationToSleep(5);
        // The cold ends after a second, well within the sleep of five, and its end must not wake
        // the bomb.
        cherry.abnormalMachine.AddAbnormalState(AbnormalStateType.寒冷状态, 1);
        cherry.TakeDamage(50, DamageType.常规伤害);
        Assert.Equal(250, cherry.currentHP);
        // Five seconds of sleep come first, then about one second until the bomb is gone.
        Assert.InRange(battle.RunUntilGone(cherry, 10), 5.5f, 6.5f);
        Assert.Empty(battle.All<SleepEft>());
    }

    [Fact]
    public void BoostsAddUpByNameAndARepeatOnlyRenewsTheTime()
    {
        using var battle = new TestBattle();
        var shooter = (AttackPlant)battle.Plant(PlantType.平方射手);
        shooter.AddAtkStreOnly("short", 5, 1);
        shooter.AddAtkStreOnly("long", 10, 1);
        shooter.AddAtkStreOnly("long", 99, 3);
        // The base is 20, plus 5 and 10. The repeated name does not bring its 99, only its three
        // seconds, so after two seconds "long" still counts and after four it is gone.
        Assert.Equal(35, shooter.GetAttackValue());
        battle.Run(2);
        Assert.Equal(30, shooter.GetAttackValue());
        battle.Run(2);
        Assert.Equal(20, shooter.GetAttackValue());
    }

    [Theory]
    [InlineData(false, 4, 5)]
    [InlineData(true, 8, 11)]
    public void ColdMakesAProducerTwiceAsQuick(bool isCold, int fewest, int most)
    {
        using var battle = new TestBattle();
        // 200 outlasts the run of 115 seconds, while 0.1 is over almost at once and leaves the
        // normal pace.
        battle.Plant(PlantType.水瓶葵).abnormalMachine.AddAbnormalState(AbnormalStateType.寒冷状态, isCold ? 200 : 0.1f);
        battle.Run(115);
        // Starlight comes in portions of 25, and one portion above the stated range is accepted.
        Assert.InRange(battle.Starlight / 25, fewest, most + 1);
    }

    [Fact]
    public void ItsDelaysEndWithTheBattle()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.平方射手).DieBySquish();
        LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu);
        battle.Run(3);
        // A remnant would stay about 15 seconds, so after three its delay can only be gone because
        // leaving the battle cancelled it.
        Assert.Equal(0, battle.Host.App.PendingWork);
    }

    [Fact]
    public void ASquishedPlantLeavesARemnantThatComesBackWhole()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.平方射手).DieBySquish();
        Plant remnant = Assert.Single(battle.All<Plant>());
        // The remnant is still in the scene but no longer counts among the battle's plants.
        Assert.Empty(battle.Plants);
        Assert.InRange(battle.RunUntilGone(remnant, 20), 14.9f, 15.1f);
        Assert.Same(remnant, battle.Plant(PlantType.平方射手));
        // The object is reused, so the flattening of its former life must have been undone.
        Assert.Equal(Vector2.One, remnant.Node.Scale);
    }

    /// <summary>A plant that answers a slot no cell has.</summary>
    private sealed class OddSlotPlant : Plant
    {
        public override PlantType plantType => PlantType.平方射手;

        /// <summary>
        /// An enum accepts a cast from an undefined number, which sends the plant down the path for
        /// an unknown slot.
        /// </summary>
        public override PlantCellType plantCellType => (PlantCellType)4;
    }
}
