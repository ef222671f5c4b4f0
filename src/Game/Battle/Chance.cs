/*
 * Answers yes-or-no questions with one draw each from Rng.Rules.
 */
namespace Starbloom.Battle;

/// <summary>Dice for the rules.</summary>
public static class Chance
{
    public static bool Percent(int percent) => Rng.Rules.Int(0, 100) < percent;

    public static bool Even() => Rng.Rules.Int(0, 2) == 0;
}
