namespace Starbloom.Enemies;

/// <summary>An enemy that hangs from a balloon.</summary>
public interface IBalloonCarrier
{
    void BalloonPunctured();

    void BeBlowAway();
}
