using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;
using Starbloom.Veln;

namespace Starbloom.Editor.Soaking;

/// <summary>Whatever is taken from the pool for a moment comes back, and nothing clings to what is parked.</summary>
internal sealed class PoolWatch : IWatch
{
    private readonly Patience<Component>[] limits =
    [
        new("in use", 45, thing => !IsLasting(thing) && !IsSlowToEnd(thing)),
        new("in use", 400, IsSlowToEnd),
    ];

    public void Inspect(BattleHost host, Problems problems)
    {
        Component[] copies = [.. PoolManager.Ins.Copies.Select(RulesOf).OfType<Component>()];
        Component[] inUse = Array.FindAll(copies, copy => copy.Node.IsActive);
        Array.ForEach(limits, limit => limit.Test(inUse, problems));
        foreach (Entity parked in copies.OfType<Entity>().Where(entity => !entity.Node.Active && !IsAsNew(entity)))
        {
            problems.Add($"The parked {parked.Node} is not as new");
        }

        HandManager hand = HandManager.Instance;
        if (hand.currentPlantOnHand == null && hand.currentProp == null && !GameEntry.Instance.isSpecialRule)
        {
            foreach (Plant preview in inUse.OfType<Plant>().Where(plant => plant.currentCell == null && !IsSquished(plant)))
            {
                problems.Add($"A preview of {preview.Node} shows while the hand is empty");
            }
        }

        foreach (Component copy in copies.Where(copy => copy.Node is { Active: true, IsActive: false }))
        {
            if (copy.Node.GetInParents<Entity>() is { Node.Active: false } parked)
            {
                problems.Add($"{copy.Node} clings to the parked {parked.Node}");
            }
        }
    }

    /// <summary>The game's own component on the node, as against the engine's.</summary>
    private static Component? RulesOf(Node copy) =>
        copy.Components.FirstOrDefault(component => component.GetType().Assembly == typeof(Entity).Assembly);

    private static bool IsSquished(Plant plant) => plant is { currentCell: null, Node.Scale.Y: < 1 };

    /// <summary>A blow or a gift that reached it after it had left would go with it into its next life.</summary>
    private static bool IsAsNew(Entity entity) =>
        entity is { CurrentShield: 0, coldValue: 0, isInvincible: false, isIntangible: false }
        && entity is { isHPBarExist: false, defaultAnimSpeed: 1 }
        && entity.Node is { Mirrored: false, Rotation: 0, Scale: { X: 1, Y: 1 } }
        && entity.srArray.All(part => part.Brightness == 0)
        && entity is Plant { currentCell: null, isSleep: false, Grade: 1 }
            or Enemy { zombieState: ZombieState.待机状态, isBeCharm: false, isDying: false, isDead: false, isJumping: false };

    private static bool IsSlowToEnd(Component thing) =>
        thing is Hole or PerishMark or IceSwordMachine or GunpowderCrowFeather { entity: null };

    /// <summary>It may stay as long as the battle, or is carried by something that may.</summary>
    private static bool IsLasting(Component thing) => thing switch
    {
        Plant plant => !IsSquished(plant),
        StarConversionMachine => HandManager.Instance.currentProp != null,
        Enemy or Obstacle or Cart or Reward or PropTool => true,
        _ => thing.Node.Parent!.GetInParents<Entity>() != null
            || thing.Node.GetInParents<Canvas>() != null
            || thing.Node.GetInParents<HandManager>() != null,
    };
}
