namespace Starbloom.Battle;

/// <summary>Kelp that winds round a zombie and drags it under.</summary>
public sealed class KelpTangle : BaseEffect
{
    private const int SplashOrder = 5999;
    private const int OrderPerRow = 1000;

    [Bind] private SpriteRenderer sr1 = null!;
    [Bind] private SpriteRenderer sr2 = null!;

    private Enemy? targetZombie;
    private int targetLife;
    private Vector2 offset;

    public override string startAnimName => "水草缠绕";

    public override Template templateForPoolObj => GameConf.Instance.kelpTangle;

    /// <summary>A zombie that dies first may be back from the pool as another one, which the kelp must leave alone.</summary>
    private Enemy? Held => targetZombie?.Node.Life == targetLife ? targetZombie : null;

    public void InitKelpTangleEft(Enemy enemy)
    {
        targetZombie = enemy;
        targetLife = enemy.Node.Life;
        offset = Position - enemy.Position;
        sr2.Order = enemy.GetMaxSrSortingOrder() + 1;
        sr1.Order = sr2.Order + 1;
    }

    public void DragIntoWater()
    {
        if (Held is { } zombie)
        {
            ParticleEft.Play(GameConf.Instance.zombieEnterWaterEft, zombie.Position)
                .InitSort(SplashOrder - (OrderPerRow * zombie.lineNum));
            AudioManager.Ins.PlayZombieEnterWaterSfx();
            zombie.DieWithoutDeathLanguage();
        }

        targetZombie = null;
        SelfEftDestroy();
    }

    protected override void Step()
    {
        if (Held is { } zombie)
        {
            Position = zombie.Position + offset;
        }
    }
}
