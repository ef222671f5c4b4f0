namespace Starbloom.Enemies;

/// <summary>Now and then tears space open over random cells, to steal plants or to let zombies through.</summary>
public sealed class BlackMagicZombie : ZombieEnemy
{
    private const int StealOneIn = 3;
    private const int MostTears = 2;
    private const float MagicPointSeconds = 3;

    /// <summary>The wait between spells; a kind's own <see cref="magicTime"/> is only the wait for its first.</summary>
    private const float MagicReloadTime = 15;

    private static readonly Color MagicColor = new(0.36f, 0.12f, 0.6f);

    /// <summary>The tears of its last spell, with the life each had then: a closed one may now be another caster's.</summary>
    private readonly List<(TearSpaceEft Tear, int Life)> tearSpaceList = [];

    [Bind] private Node magicLightTransform = null!;
    [Bind] private float magicTime = 15;

    private float magicTimer;
    private bool isEnterBlackMagic;

    protected override EnemyType Kind => EnemyType.黑魔法僵尸;

    protected override Template FallHand => EnemyConf.Instance.blackMagicZombieHand;

    protected override Template FallHead => EffectConf.Instance.basicZombieFallHead;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        isEnterBlackMagic = false;
        magicTimer = magicTime;
    }

    public void BlackMagic()
    {
        bool steals = Rng.Rules.Int(0, StealOneIn) == 0;
        foreach (TearSpaceEft tear in TearSpaceEft.OpenOnRandomCells(Rng.Rules.Int(1, MostTears + 1), steals, isBeCharm))
        {
            tearSpaceList.Add((tear, tear.Node.Life));
        }

        PoolManager.Ins.GetObj<MagicPoint>(GameConf.Instance.magicPointEft)
            .InitMagicPoint(magicLightTransform.Position, MagicColor, MagicPointSeconds);
        isReadyToEat = false;
    }

    public void EndBlackMagic()
    {
        isEnterBlackMagic = false;
        isReadyToEat = true;
    }

    protected override void SpecialUpdate()
    {
        if (!isEnterBlackMagic && magicTimer.Every(MagicReloadTime, Countdown.Spread))
        {
            isEnterBlackMagic = true;
            anim.SetTrigger("MagicTrig");
            tearSpaceList.Clear();
        }
    }

    protected override void EventWhenEnterDieState() => CloseTears();

    protected override void ResetState()
    {
        base.ResetState();
        CloseTears();
    }

    private void CloseTears()
    {
        foreach ((TearSpaceEft tear, int life) in tearSpaceList)
        {
            if (tear.isActive && tear.Node.Life == life)
            {
                tear.SelfDestroy();
            }
        }

        tearSpaceList.Clear();
    }
}
