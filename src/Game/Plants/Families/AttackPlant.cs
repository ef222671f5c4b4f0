namespace Starbloom.Plants;

/// <summary>A plant with an attack value, which timed boosts can raise.</summary>
public abstract class AttackPlant : Plant
{
    public int defaultAttackValue = 20;

    private readonly Dictionary<string, AtkPlantStrengthen> strenegthenDic = [];

    public int GetAttackValue()
    {
        int attack = defaultAttackValue;
        foreach (AtkPlantStrengthen boost in strenegthenDic.Values)
        {
            attack += boost.strengthenValue;
        }

        return attack;
    }

    /// <summary>A boost that is already running keeps its value and only gets its time back.</summary>
    public void AddAtkStreOnly(string streName, int value, float duration)
    {
        strenegthenDic.TryAdd(streName, new AtkPlantStrengthen(value));
        strenegthenDic[streName].strengthenDuration = duration;
    }

    protected override void EnableUpdate()
    {
        base.EnableUpdate();
        foreach ((string name, AtkPlantStrengthen boost) in strenegthenDic)
        {
            if (boost.strengthenDuration.RunDown())
            {
                strenegthenDic.Remove(name);
            }
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        strenegthenDic.Clear();
    }

    /// <summary>A cooldown of about that length, doubled while the plant is cold.</summary>
    protected float NextCooldown(float seconds) => seconds.Varied() * (IsCold ? 2 : 1);
}
