/*
 * Gives a piece of starlight its worth by its size and pays that into SunManager when booked.
 * InitSun sets the worth before the pickup appears, so each new drop starts with it.
 */
namespace Starbloom.Battle;

/// <summary>A pickup of starlight.</summary>
public sealed class Sun : Pickup
{
    public const int BigValue = 50;
    public const int MediumValue = 25;
    public const int SmallValue = 15;
    public const int MiniValue = 5;
    private const int MostMoonlight = 100;

    public SunType sunType;

    public int sunPoint { get; set; } = MediumValue;

    public void InitSun()
    {
        // Moonlight is rolled at random and cut down to a multiple of 5: 47 / 5 * 5 gives 45.
        sunPoint = sunType switch
        {
            SunType.大型星光 => BigValue,
            SunType.小型星光 => SmallValue,
            SunType.迷你星光 => MiniValue,
            SunType.月光 => Rng.Rules.Int(SmallValue, MostMoonlight + MiniValue) / MiniValue * MiniValue,
            _ => MediumValue,
        };
        Appear();
    }

    public void LinearTo(Vector2 point) => Node.MoveTo(point, moveDuration);

    protected override void Book() => SunManager.Instance.AddSun(sunPoint);
}
