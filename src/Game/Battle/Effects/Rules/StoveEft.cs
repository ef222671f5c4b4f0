/*
 * Play places the stove through InitEft, and InitStoveEft must follow, since it sets the row and
 * the time after which the stove goes back to the pool. Meanwhile Step runs two separate clocks
 * over the same box: one turns stars, the other burns enemies.
 */
namespace Starbloom.Battle;

/// <summary>The stove that the chili leaves: it burns the enemies around it and turns passing stars into star flames.</summary>
public sealed class StoveEft : BaseEffect
{
    private const float igniteTime = 0.2f;
    private const int FlameMultiple = 2;
    private const int BottomRowOrder = 5000;
    private const int OrderPerRow = 1000;

    private readonly List<StarBullet> stars = [];
    private readonly List<Enemy> enemies = [];

    [Bind] private float rangeX = 1;
    [Bind] private float rangeY = 1;
    [Bind] private int burnDamage = 20;
    [Bind] private float burnTime = 1;

    private int lineNum;

    // Neither clock is wound again for a stove from the pool: it goes on from where its last life left off.
    private float burnTimer;
    private float igniteTimer = igniteTime;

    public override string startAnimName => "天炉特效";

    public override Template templateForPoolObj => GameConf.Instance.stoveEft;

    public override void InitEft(Vector2 position)
    {
        base.InitEft(position);
        ParticleEft.Play(GameConf.Instance.orangeAirMassEft, position);
    }

    public async Routine InitStoveEft(float existenceTime, int line)
    {
        lineNum = line;
        // Higher rows get lower orders: row 2 gives 5000 - 2000 = 3000.
        Node.Get<SortingGroup>()!.Order = BottomRowOrder - (OrderPerRow * line);
        await Wait(existenceTime);
        SelfEftDestroy();
    }

    protected override void Step()
    {
        if (igniteTimer.Every(igniteTime, Countdown.Spread))
        {
            IgniteStars();
        }

        // This timer starts at zero, so a new stove burns on its first step and then once per
        // burnTime, without spread.
        if (burnTimer.Every(burnTime))
        {
            BurnEnemies();
        }
    }

    private void IgniteStars()
    {
        Physics.OverlapBox(Position, new Vector2(rangeX, rangeY), stars);
        foreach (StarBullet star in stars)
        {
            // The pattern's "or" binds tighter than the &&, so both kinds must pass the row test:
            // a star bound to its line has to be in the stove's row, a free one may be in any.
            if (star.bulletType is BulletType.星星子弹 or BulletType.火焰星星子弹 && (!star.isOnlyLine || star.lineNum == lineNum))
            {
                // The new kind is not among those accepted above, so the doubling, say from 20 to
                // 40, is not repeated on the next pass.
                star.TurnInto(BulletType.星焰子弹, star.attackValue * FlameMultiple);
            }
        }
    }

    private void BurnEnemies()
    {
        Physics.OverlapBox(Position, new Vector2(rangeX, rangeY), enemies);
        foreach (Enemy enemy in enemies)
        {
            // An enemy without a cell compares null with the row, which is false, so it is spared,
            // as are charmed ones.
            if (!enemy.isBeCharm && enemy.currentCell?.Row == lineNum)
            {
                enemy.TakeDamage(burnDamage, DamageType.火焰伤害);
            }
        }
    }
}
