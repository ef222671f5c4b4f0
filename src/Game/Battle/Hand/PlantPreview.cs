namespace Starbloom.Battle;

/// <summary>Pooled copies of plants that only show: the one on the pointer and see-through ones on cells.</summary>
public static class PlantPreview
{
    public const float Alpha = 0.6f;

    /// <summary>A see-through copy.</summary>
    public static Plant Create(PlantType kind)
    {
        Plant plant = PlantManager.Instance.CreateDisablePlant(kind)!;
        plant.SetSrArrayAlpha(Alpha);
        return plant;
    }

    /// <summary>A copy to carry on the pointer, or null if the kind has no template.</summary>
    public static Plant? TakeToHand(PlantType kind)
    {
        if (PlantManager.GetPlantItemByType(kind)?.plantTemplate is not { } template)
        {
            return null;
        }

        Plant plant = PoolManager.Ins.GetObj<Plant>(template);
        plant.TakeHandPlant();
        plant.Position = FieldPointer.Position;
        return plant;
    }

    public static void Discard(ref Plant? copy)
    {
        copy?.PushSelfToPool();
        copy = null;
    }
}
