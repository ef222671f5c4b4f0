namespace Starbloom.Plants;

/// <summary>The serpent-bearer, which lobs cabbages and after half a minute becomes one of its four forms.</summary>
public class OphiuchusCabbage : HandThrower
{
    private const float evolveTime = 30;

    [Bind] protected SpriteRenderer cabbage = null!;

    private float evolveTimer;

    public override PlantType plantType => PlantType.蛇夫卷心菜;

    protected override Node Held => cabbage.Node;

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        evolveTimer = evolveTime + Rng.Rules.Range(-1, 1);
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        EvolveUpdate();
    }

    protected override void Release() => ThrowNormalCabbageBullet();

    protected void ThrowNormalCabbageBullet() => Lob(BulletType.卷心菜子弹);

    private void EvolveUpdate()
    {
        if (plantType != PlantType.蛇夫卷心菜 || !evolveTimer.RunDown() || currentCell is not { } cell)
        {
            return;
        }

        GameConf conf = GameConf.Instance;
        (PlantType form, Template puff) = Rng.Rules.Int(0, 4) switch
        {
            0 => (PlantType.蛇夫卷心菜_攻城型, conf.redAirMassEft),
            1 => (PlantType.蛇夫卷心菜_防守型, conf.blueAirMassEft),
            2 => (PlantType.蛇夫卷心菜_生产型, conf.randomBoxAirMassEffect),
            _ => (PlantType.蛇夫卷心菜_疗愈型, conf.pinkAirMassEffect),
        };
        ParticleEft.Play(puff, Position);
        Die();
        PlantManager.Instance.CreatePlant(form, cell);
    }
}
