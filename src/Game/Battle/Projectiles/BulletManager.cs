namespace Starbloom.Battle;

/// <summary>Knows the bullets in flight, sweeps up strays and fires the volleys that several kinds share.</summary>
public sealed partial class BulletManager : SingletonMono<BulletManager>
{
    private const float clearBulletDuration = 10;
    private const float leftBorderX = -12;
    private const float rightBorderX = 12;
    private const float topBorderY = 6;
    private const float bottomBorderY = -6;

    private const float VolleySpeed = 7;
    private const float VolleyInterval = 0.3f;
    private const int VolleyAttack = 20;
    private const float KelpDelay = 0.1f;
    private const float StarRowLead = 1;
    private const float StarRowHeight = 0.25f;
    private const float StarRowShadowDrop = 0.55f;

    private readonly List<Bullet> bulletList = [];
    private float clearBulletTimer = clearBulletDuration;

    public ListView<Bullet> Bullets => bulletList;

    public void AddBullet(Bullet bullet)
    {
        if (!bulletList.Contains(bullet))
        {
            bulletList.Add(bullet);
        }
    }

    public void RemoveBullet(Bullet bullet) => bulletList.Remove(bullet);

    /// <summary>A copy that is not yet in play: the caller launches it in the same step.</summary>
    public Bullet GetBulletFromPool(BulletType type)
    {
        if (GetBulletObjByType(type) is { } template)
        {
            return PoolManager.Ins.GetObj<Bullet>(template);
        }

        Log.Error("试图获取不存在的子弹！");
        return null!;
    }

    /// <summary>Opens a magic circle that sends out homing pink stars, one after another.</summary>
    public async Routine CreatePinkBulletOneByOne(int count, Vector2 position, float shadowY, bool isPlant)
    {
        PinkMagicCircle circle = OpenCircle(position);
        var velocity = new Vector2(isPlant ? VolleySpeed : -VolleySpeed, 0);
        for (int i = 0; i < count; i++)
        {
            await Wait(VolleyInterval);
            GetBulletFromPool(BulletType.粉色星星子弹).InitTraceBullet(VolleyAttack, position, velocity, isPlant, shadowY);
        }

        if (circle.Exists())
        {
            circle.Disappear();
        }
    }

    /// <summary>Sends a star of one random kind down every lane, from the house, for the player.</summary>
    public void CreateStarBulletPerLine()
    {
        Template template = Rng.Rules.Pick(BulletConf.Instance.allStarBulletList);
        CellManager cells = CellManager.Instance;
        for (int line = 0; line < cells.line; line++)
        {
            // The height is that of the far end, because a roof slopes down to the house.
            float y = cells.GetMostRightCellByLineNum(line)!.position.Y;
            var start = new Vector2(cells.GetMostLeftCellByLineNum(line)!.position.X - StarRowLead, y + StarRowHeight);
            Bullet star = PoolManager.Ins.GetObj<Bullet>(template);
            star.InitNormalBullet(
                star.defaultAttackValue, start, new(VolleySpeed, 0), isPlant: true, y - StarRowShadowDrop, onlyLine: true, line);
        }
    }

    /// <summary>The enemies have no star row.</summary>
    public void CreateZombieStarBulletPerLine()
    {
    }

    /// <summary>The kelp's extra shot is switched off: after its delay nothing comes.</summary>
    public async Routine CreateKelpBullet(Vector2 position) => await Wait(KelpDelay);

    /// <summary>Only opens the circle.</summary>
    public void CreateZombiePinkBulletOneByOne(int count, Vector2 position, float shadowY) => OpenCircle(position);

    public void ShootIceStarBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int line, float shadowY) =>
        GetBulletFromPool(BulletType.冰星子弹).InitNormalBullet(attack, position, velocity, true, shadowY, onlyLine, line);

    protected override void Step()
    {
        if (!clearBulletTimer.Every(clearBulletDuration))
        {
            return;
        }

        for (int i = bulletList.Count - 1; i >= 0; i--)
        {
            if (IsStray(bulletList[i]))
            {
                bulletList[i].SelfDestroy();
            }
        }
    }

    private static bool IsStray(Bullet bullet) => bullet.strikeType != BulletStrikeType.投掷子弹
        && bullet.Position is { X: < leftBorderX or > rightBorderX } or { Y: > topBorderY or < bottomBorderY };

    private static PinkMagicCircle OpenCircle(Vector2 position)
    {
        PinkMagicCircle circle = PoolManager.Ins.GetObj<PinkMagicCircle>(GameConf.Instance.pinkMagicCircle);
        circle.InitPinkMagicCircle(position);
        return circle;
    }
}
