namespace Starbloom.Game.Tests;

/// <summary>A plant kind's row. The job gets the plant just planted, and fails unless it sees the plant work.</summary>
public sealed record PlantRow(PlantType Type, Action<TestBattle, Plant> Job) : KindRow
{
    public int Column { get; init; } = 2;

    /// <summary>The number of a skin to wear.</summary>
    public int? Skin { get; init; }

    public override string Name => Skin == null ? $"{Type}" : $"{Type} in skin {Skin}";

    public override Entity Enter(TestBattle battle)
    {
        if (Skin is { } skin)
        {
            Starbloom.Skin.SkinManager.Ins.skinStateDic[skin] = EquipState.已穿戴;
        }

        Plant plant = battle.Plant(Type, Column, Lane);
        Assert.Equal(Type, plant.plantType);
        return plant;
    }

    public override void DoJob(TestBattle battle, Entity entity) => Job(battle, (Plant)entity);
}
