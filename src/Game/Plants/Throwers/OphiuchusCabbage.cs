/*
 * Throws like any HandThrower while a countdown runs, then replaces itself with a random one of
 * four subclasses in the same cell. EventWhenPlanted sets the countdown and EvolveUpdate spends
 * it. The forms inherit this update too, and the check on plantType keeps them from evolving
 * again.
 */
namespace Starbloom.Plants;

/// <summary>The serpent-bearer, which lobs cabbages and after half a minute becomes one of its four forms.</summary>
public class OphiuchusCabbage : HandThrower
{
    private const float evolveTime = 30;

    /// <summary>
    /// Static and handed the cell, so that they need nothing from the plant that has just died.
    /// </summary>
    private static readonly Action<Cell>[] Evolutions = [EvolveAttack, EvolveDefense, EvolveProduce, EvolveHealing];

    [Bind] protected SpriteRenderer cabbage = null!;

    private float evolveTimer;

    public override PlantType plantType => PlantType.蛇夫卷心菜;

    protected override Node Held => cabbage.Node;

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        // Lands at most one second off 30, so cabbages planted together need not change together.
        evolveTimer = evolveTime + Rng.Rules.Range(-1, 1);
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        EvolveUpdate();
    }

    protected override void Release() => ThrowNormalCabbageBullet();

    protected void ThrowNormalCabbageBullet() => Lob(BulletType.卷心菜子弹);

    private static void EvolveAttack(Cell cell) => Evolve(cell, PlantType.蛇夫卷心菜_攻城型, GameConf.Instance.redAirMassEft);

    private static void EvolveDefense(Cell cell) => Evolve(cell, PlantType.蛇夫卷心菜_防守型, GameConf.Instance.blueAirMassEft);

    private static void EvolveProduce(Cell cell) => Evolve(cell, PlantType.蛇夫卷心菜_生产型, GameConf.Instance.randomBoxAirMassEffect);

    private static void EvolveHealing(Cell cell) => Evolve(cell, PlantType.蛇夫卷心菜_疗愈型, GameConf.Instance.pinkAirMassEffect);

    private static void Evolve(Cell cell, PlantType form, Template puff) =>
        ParticleEft.Play(puff, PlantManager.Instance.CreatePlant(form, cell).Position);

    private void EvolveUpdate()
    {
        if (plantType == PlantType.蛇夫卷心菜 && evolveTimer.RunDown() && currentCell is { } cell)
        {
            // The cell is already held in a local, so it outlasts the death and the new form can
            // be planted there.
            Die();
            Rng.Rules.Pick(Evolutions)(cell);
        }
    }
}
