/*
 * On each detection tick StarIgniter lights the stars inside igniteBox, and the number lit is
 * saved up in transStarBulletNum, which DeathLanguage spends as pink bullets.
 */
namespace Starbloom.Plants;

/// <summary>The libra stump: it sets the player's passing stars alight and returns as many homing stars when it dies.</summary>
public sealed class LibraWood : Plant, IMistLight
{
    private const int MaxCountedStars = 20;

    public float lightRadius = 1.2f;
    public Vector2 igniteBox;

    [Bind] private Node igniteCenterTransform = null!;
    private int transStarBulletNum;

    public override PlantType plantType => PlantType.天秤树桩;

    public void IlluminateMist() => MistManager.Instance?.Illuminate(Position, lightRadius);

    protected override void EventWhenPlanted() => transStarBulletNum = 0;

    protected override void EnableAwakeUpdate()
    {
        // Between ticks this is 0, so neither the tally nor the flare is touched.
        int lit = IsTimeToDetect() ? StarIgniter.Ignite(this, igniteCenterTransform.Position, igniteBox, onlyPlayers: true) : 0;
        if (lit > 0)
        {
            // The tally stops at the limit: 18 and 5 more give 20, not 23.
            transStarBulletNum = Math.Min(transStarBulletNum + lit, MaxCountedStars);
            anim.SetTrigger("FlareTrig");
        }
    }

    protected override void DeathLanguage() =>
        BulletManager.Instance.CreatePinkBulletOneByOne(transStarBulletNum, Position, ShadowY, isPlant);
}
