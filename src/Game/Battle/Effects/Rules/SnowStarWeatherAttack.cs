/*
 * WeatherAttack starts DropStars, which drops the stars one by one, fades the cloud and gives it
 * back. SetSnowStarNum must come before the attack, as the count is read there.
 */
namespace Starbloom.Battle;

/// <summary>A snow cloud that drops ice stars and then melts away.</summary>
public sealed class SnowStarWeatherAttack : WeatherAttackEft
{
    private const float intervalDuration = 0.1f;
    private const float fadeDuration = 0.5f;

    private static readonly Vector2 DropVelocity = new(0, -7);

    [Bind] private Node leftTrans = null!;
    [Bind] private Node rightTrans = null!;

    public int snowStarNum { get; set; }

    public void SetSnowStarNum(int count)
    {
        snowStarNum = count;
        sr.Alpha = 1;
    }

    protected override void WeatherAttack() => DropStars();

    protected override void ResetState()
    {
        // Ends a drop still under way, so it does not run on into the next life.
        StopSequences();
        sr.Alpha = 1;
    }

    private async Routine DropStars()
    {
        for (int i = 0; i < snowStarNum; i++)
        {
            var start = new Vector2(Rng.Rules.Range(leftTrans.X, rightTrans.X), leftTrans.Y);
            Bullet star = BulletManager.Instance.GetBulletFromPool(BulletType.冰星子弹);
            star.InitFallBullet(attackValue, start, DropVelocity, isPlant, onlyLine: true, lineNum);
            await Wait(intervalDuration);
        }

        // Ten stars take a second of waits, then half a second of fading; with none, the fade
        // starts at once.
        sr.FadeTo(0, fadeDuration).OnComplete(SelfDestroy);
    }
}
