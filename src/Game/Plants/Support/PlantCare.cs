namespace Starbloom.Plants;

/// <summary>What the helpful kinds do to a group of plants, and how they show a count.</summary>
public static class PlantCare
{
    public static void HealHurt(this List<Plant> plants, int healingPoint)
    {
        foreach (Plant plant in plants)
        {
            if (plant.currentHP < plant.maxHP)
            {
                plant.HealingHP(healingPoint);
            }
        }
    }

    public static void WakeSleepers(this List<Plant> plants)
    {
        foreach (Plant plant in plants)
        {
            if (plant.isSleep)
            {
                plant.TranslationToAwake();
                plant.AwakeAnim();
            }
        }
    }

    /// <summary>Shows that many of the parts and hides the rest.</summary>
    public static void ShowFirst(this Node[] parts, int count)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].Active = i < count;
        }
    }
}
