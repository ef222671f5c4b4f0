namespace Starbloom.Battle;

/// <summary>Holds the items attached to one entity, at most one of each kind.</summary>
public sealed class SpecialStateContainer : Component
{
    private readonly Dictionary<SpecialStateType, SpecialStateEffect> specialStateDic = [];

    public int Count => specialStateDic.Count;

    /// <summary>False if it holds one of that kind already, which it keeps.</summary>
    public bool AddSpecialState(SpecialStateEffect effect)
    {
        bool isAdded = specialStateDic.TryAdd(effect.specialStateType, effect);
        if (!isAdded)
        {
            Log.Info("已有该状态");
        }

        return isAdded;
    }

    /// <summary>Only forgets the entry; <see cref="SpecialStateEffect.RemoveFromContainer"/> ends the effect too.</summary>
    public void RemoveSpecialState(SpecialStateType type)
    {
        if (!specialStateDic.Remove(type))
        {
            Log.Error("不存在该状态！");
        }
    }

    public void RemoveAllSpecialState()
    {
        using var borrowed = ObjPools.BorrowList(out List<SpecialStateEffect> effects);
        effects.AddRange(specialStateDic.Values);
        foreach (SpecialStateEffect effect in effects)
        {
            effect.RemoveFromContainer();
        }
    }

    public SpecialStateEffect? GetSpecialState(SpecialStateType type) => specialStateDic.GetValueOrDefault(type);

    public bool IsInSpecialState(SpecialStateType type) => specialStateDic.ContainsKey(type);

    public void SelfDestroy()
    {
        RemoveAllSpecialState();
        PoolManager.Ins.PushObj(Node);
    }
}
