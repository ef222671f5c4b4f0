namespace Starbloom.Battle;

/// <summary>The props of a battle: shovel, glove and starlight conversion machine.</summary>
public enum PropType
{
    None,
    铲子,
    手套,
    星光转化机,
}
