namespace Starbloom.Editor;

/// <summary>How one attempt at a stage went.</summary>
/// <param name="Seconds">Game time from the ready banner to the end.</param>
/// <param name="Carts">The lawn carts that were left.</param>
public sealed record StageResult(int Stage, Outcome Outcome, int Seconds, int Moves, int Carts, int Starlight)
{
    public override string ToString() =>
        $"stage={Stage} result={Outcome.ToString().ToLowerInvariant()}"
        + $" seconds={Seconds} moves={Moves} carts={Carts} starlight={Starlight}";
}
