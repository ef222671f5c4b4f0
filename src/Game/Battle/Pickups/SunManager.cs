namespace Starbloom.Battle;

/// <summary>Holds the battle's starlight, lets starlight and seed cards fall from the sky, and makes all pickups.</summary>
public sealed partial class SunManager : SingletonMono<SunManager>
{
    private const int SunLimit = 99000;
    private const int HighestSort = 100;

    private int sunPoint;
    private int sunSort;

    /// <summary>The starlight total; it may be negative.</summary>
    public int SunPoint
    {
        get => sunPoint;
        set
        {
            sunPoint = value;
            EventMgr.Broadcast(new OnStarlightChange(value));
        }
    }

    /// <summary>The drawing order of the next pickup.</summary>
    public int SunSort
    {
        get => sunSort;
        set => sunSort = value > HighestSort ? 0 : value;
    }

    public override void InitMonoMgr()
    {
        SunPoint = GameEntry.Instance.curStageData.defaultStarPoint;
        StopProduce();
    }

    public void AddSun(int amount)
    {
        SunPoint += amount;
        if (sunPoint > SunLimit)
        {
            SunPoint = SunLimit;
        }
    }

    public void SubSun(int amount)
    {
        SunPoint -= amount;
        if (sunPoint < -SunLimit)
        {
            SunPoint = -SunLimit;
        }
    }

    public void CreateMiniStarLight(Vector2 point) => CreateStarLight(GameConf.Instance.miniStarLight, point);

    public void CreateSmallStarLight(Vector2 point) => CreateStarLight(GameConf.Instance.smallStarLight, point);

    public void CreateMediumStarLight(Vector2 point) => CreateStarLight(GameConf.Instance.mediumStarLight, point);

    public void CreateBigStarLight(Vector2 point) => CreateStarLight(GameConf.Instance.bigStarLight, point);

    /// <summary>Lets starlight of any template hop out of the point.</summary>
    public void CreateStarLight(Template template, Vector2 point)
    {
        Sun sun = PoolManager.Ins.GetObj<Sun>(template);
        sun.InitSun();
        sun.JumpFrom(point);
    }

    /// <summary>Releases a share of an amount in the biggest pieces that fit; a rest below the smallest piece is lost.</summary>
    public void CreateCustomStarLight(Vector2 point, int amount, float rate)
    {
        int left = (int)(amount * rate);
        Release(GameConf.Instance.bigStarLight, Sun.BigValue);
        Release(GameConf.Instance.mediumStarLight, Sun.MediumValue);
        Release(GameConf.Instance.smallStarLight, Sun.SmallValue);
        Release(GameConf.Instance.miniStarLight, Sun.MiniValue);

        void Release(Template template, int value)
        {
            for (; left >= value; left -= value)
            {
                CreateStarLight(template, point);
            }
        }
    }

    public void CreateBrain(Vector2 point) => PoolManager.Ins.GetObj<Brain>(GameConf.Instance.brain).InitBrain(point);

    public void CreateStarCoin(Vector2 point, int value) =>
        PoolManager.Ins.GetObj<StarCoin>(GameConf.Instance.starCoin).InitStarCoin(point, value);
}
