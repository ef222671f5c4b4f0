/*
 * Makes one random move in a running battle on each call of Act. Some moves go through the host as
 * clicks and keys, as a player's would, while others call the managers directly. Targets are
 * looked up afresh for each move, and most moves do nothing when no target is found. The monkey
 * draws from the same dice as this class, so a single added or removed draw changes all later
 * moves of a seed.
 */
using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor.Soaking;

/// <summary>The moves of a battle, made without a plan. Some are cheats that fill the field faster than play would.</summary>
internal sealed class Gardener(SoakHost host, RandomStages stages)
{
    /// <summary>
    /// Limits just what SendEnemy adds, and counts enemyList without the charmed enemies.
    /// </summary>
    private const int MostEnemies = 40;

    private readonly Rng dice = host.Dice;
    private readonly Monkey monkey = new(host);
    private readonly Deck<AbnormalStateType> states =
        new(host.Dice, Enum.GetValues<AbnormalStateType>().Except([AbnormalStateType.None]));

    /// <summary>The plants and the enemies of both sides that are in play.</summary>
    public static IEnumerable<Entity> Fighters =>
        [.. Plants, .. EnemyManager.Instance.enemyList, .. EnemyManager.Instance.charmEnemyList];

    /// <summary>
    /// This is the manager's own list, whereas Fighters builds a new collection on each read, which
    /// stays whole while fighters come and go.
    /// </summary>
    private static List<Plant> Plants => PlantManager.Instance.plantList;

    private static IEnumerable<Cell> Beds => CellManager.Instance.readCellList.Where(cell => cell.canPlantOnCell);

    /// <summary>
    /// The numbers are relative weights that add up to 109, so planting from the deck gets 25 in
    /// 109, about 23%, and a new entry lowers the share of the others. With no fighter in play, ?.
    /// skips the arguments as well, so no state is dealt from the deck.
    /// </summary>
    public void Act() => dice.Choose(
        (20, PlayCard),
        (25, () => Grow(stages.Plants.Deal(), Beds)),
        (8, Merge),
        (6, Carry),
        (4, () => UseProp(PropType.铲子, dice.PickOrNone(Plants)?.Position)),
        (8, UseGlove),
        (2, () => UseProp(PropType.星光转化机, dice.PickOrNone(Beds)?.position)),
        (4, () => SunManager.Instance.AddSun(dice.Int(0, 2000))),
        (10, SendEnemy),
        (8, Hurt),
        (5, () => dice.PickOrNone(Fighters)?.abnormalMachine.AddAbnormalState(states.Deal(), dice.Range(1, 10))),
        (2, () => dice.PickOrNone(EnemyManager.Instance.enemyList)?.TranslationToCharmState()),
        (2, () => host.Tap(dice.Pick([Key.Digit3, Key.Digit4, Key.Digit4, Key.Digit4, Key.Digit5]))),
        (1, () => host.Tap(Key.Space)),
        (4, monkey.Act));

    /// <summary>Plants the kind for free on one of the cells where the hand could.</summary>
    private void Grow(PlantType kind, IEnumerable<Cell> cells)
    {
        // The plant is taken before a cell is known because CanGrowPlantInCell needs an instance.
        // Both branches must then give it a place, on a cell or back in the pool.
        Plant plant = PlantManager.TakePlant(kind);
        if (dice.PickOrNone(cells.Where(cell => HandManager.Instance.CanGrowPlantInCell(plant, cell, isMove: false))) is { } bed)
        {
            plant.InitPlant(bed);
        }
        else
        {
            plant.PushSelfToPool();
        }
    }

    private void PlayCard()
    {
        // With no card ready nothing is picked up, yet the field is still clicked below.
        monkey.ClickAny(host.All<Card>().Where(card => card.cardState == CardState.可以种植));
        Hesitate();
        // The bed is drawn after the wait, unlike the target in UseGlove.
        ClickField(dice.PickOrNone(Beds)?.position);
    }

    /// <summary>Plants a kind onto itself, or a fusion onto one of its children.</summary>
    private void Merge()
    {
        if (dice.PickOrNone(Plants) is { currentCell: { } cell } plant)
        {
            // Null when no kind lists this plant as a child; the line below then falls back to the
            // plant's own kind.
            Plant? fusion = dice.PickOrNone(PlantManager.GetSkinWrapperPlantList()
                .Select(item => item.Prototype!).Where(kind => kind.childPlantArray.Contains(plant.plantType)));
            Grow((dice.OneIn(2) ? fusion ?? plant : plant).plantType, [cell]);
        }
    }

    /// <summary>Lays a base where the ground needs one, and plants on it.</summary>
    private void Carry()
    {
        // Counts on at least one plantable cell; the ! only silences the compiler.
        Cell cell = dice.PickOrNone(Beds)!;
        // The base goes first, since the second Grow tests the cell as the base left it.
        Grow(cell.IsWater ? PlantType.双鱼莲叶 : PlantType.南冕星盆, [cell]);
        Grow(stages.Plants.Deal(), [cell]);
    }

    private void UseGlove()
    {
        Plant? plant = dice.PickOrNone(Plants);
        // May be the plant itself, and surely is when it is the only one of its kind.
        Plant? twin = dice.PickOrNone(Plants.Where(other => other.plantType == plant?.plantType));
        // The position is fixed before the glove is used, so the last click goes there even if the
        // target has moved or died meanwhile.
        Vector2? target = dice.OneIn(3) ? twin?.Position : dice.PickOrNone(Beds)?.position;
        UseProp(PropType.手套, plant?.Position);
        Hesitate();
        ClickField(target);
    }

    private void UseProp(PropType type, Vector2? target)
    {
        // Without a button of this type in the scene the whole move is dropped, the click on the
        // field included.
        UI_Prop? button = host.All<UI_Prop>().FirstOrDefault(prop => prop.propType == type);
        if (button != null)
        {
            // Sets a cooldown of zero before the click, so that an earlier use does not hold the
            // prop back.
            button.EnterCd(0);
            host.Click(button);
            ClickField(target);
        }
    }

    /// <summary>
    /// Strikes either side, plants included.
    /// </summary>
    private void Hurt() =>
        dice.PickOrNone(Fighters)?.TakeDamage(dice.Pick([20, 100, 300, 1500]), dice.Pick(Enum.GetValues<DamageType>()));

    private void SendEnemy()
    {
        if (EnemyManager.Instance.enemyList.Count < MostEnemies && host.All<Reward>().Length == 0)
        {
            // The upper bound is exclusive: with 5 lines the rows run from 0 to 4.
            EnemyManager.Instance.CreateAZombieForPerWave(stages.Enemies.Deal(), dice.Int(0, CellManager.Instance.line));
        }
    }

    /// <summary>Gives the field time to change under what the hand holds.</summary>
    private void Hesitate() => host.Pass(dice.OneIn(4) ? dice.Range(0, 2) : 0);

    private void ClickField(Vector2? point)
    {
        // A null point means that no target was found, and nothing is clicked.
        if (point is { } world)
        {
            host.Click(Camera.WorldToScreen(world));
        }
    }
}
