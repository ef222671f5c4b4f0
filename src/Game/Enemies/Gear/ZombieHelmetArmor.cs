namespace Starbloom.Enemies;

/// <summary>Headgear; it takes the enemy's hits before health does.</summary>
public sealed class ZombieHelmetArmor : EnemyArmor;
