namespace Starbloom.Plants;

/// <summary>A plant that joins in when a thrower near it throws.</summary>
public interface IJointAttacker
{
    void SetAdditionalAttack(int attackValue, int lane);
}
