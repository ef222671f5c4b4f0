using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Spends bombs on lanes that will not hold and on crowds.</summary>
internal static class Rescue
{
    /// <summary>What freezing an enemy is worth; the one bomb that reaches the whole lawn does only that.</summary>
    private const float FreezeDamage = 200;

    /// <summary>So little is better met with a plant that stays.</summary>
    private const float SmallShortfall = 400;

    /// <summary>Enemies left of this are among the plants, or about to be.</summary>
    private const float DangerX = 2.5f;

    /// <summary>The damage that makes a bomb worth its cooldown although no lane is in danger.</summary>
    private const float Crowd = 3200;

    public static IEnumerable<Wish?> Wishes(Lawn lawn)
    {
        foreach (Lane lane in lawn.Lanes.Where(lane => lane.FrontX < DangerX && lane.Shortfall > 0).OrderBy(lane => lane.FrontX))
        {
            if (lane.Shortfall > SmallShortfall || lane.FrontX < lane.Cells[3].position.X)
            {
                yield return BestBlast(lawn, lane.Walkers[0], atLeast: 0);
            }
        }

        // No spikes can be laid in the water.
        foreach (Enemy car in lawn.Enemies.Where(enemy => enemy.IsCarZombie && enemy.currentCell is { IsWater: true }))
        {
            yield return BestBlast(lawn, car, atLeast: 0);
        }

        yield return BestBlast(lawn, mustHit: null, Crowd);
    }

    private static Wish? BestBlast(Lawn lawn, Enemy? mustHit, float atLeast) =>
        (from card in lawn.CardsFor(Role.Bomb).Where(Lawn.CanAfford)
         from cell in lawn.Lanes.SelectMany(lane => lane.Cells)
         where mustHit == null || Hits(card, cell, mustHit)
         let damage = DamageOf(lawn, card, cell)
         where damage > atLeast
         orderby damage - Lawn.PriceOf(card) descending, cell.IsHavePlant() descending
         select lawn.Place(card, [cell])).FirstOrDefault(wish => wish != null);

    private static float DamageOf(Lawn lawn, Card card, Cell cell)
    {
        Trait trait = Lawn.TraitOf(card);
        float most = trait.IsShortRanged ? trait.Blow : FreezeDamage;
        return lawn.Enemies.Where(enemy => Hits(card, cell, enemy)).Sum(enemy => Math.Min(most, Lane.ToughnessOf(enemy)));
    }

    private static bool Hits(Card card, Cell cell, Enemy enemy)
    {
        float reach = Lawn.TraitOf(card).Reach;
        return Vector2.Distance(cell.position, enemy.Position) < reach * Lane.CellWidth
            && (reach > 1 || (enemy.lineNum == cell.Row && enemy.CanBeDetectUnderWater() && !enemy.IsZombieReadyToJump()));
    }
}
