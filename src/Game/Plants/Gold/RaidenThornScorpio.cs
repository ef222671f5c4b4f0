namespace Starbloom.Plants;

/// <summary>The thunder-thorn scorpion: two thorns a shot down its lane, and an electric pinch at close quarters.</summary>
public sealed class RaidenThornScorpio : ShootPlant
{
    private const float ClampCdJitter = 0.05f;

    public float attackCehckRadius = 0.9f;
    public float detectClampTime = 0.2f;

    private readonly List<Enemy> clamped = [];
    [Bind] private Node attackCheck = null!;
    // Not wound again at planting: a scorpion from the pool feels on from where its last life left off.
    private float detectClampTimer = 0.2f;
    private bool canClamp = true;

    public override PlantType plantType => PlantType.雷棘天蝎;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    public override bool CanGrowInWater => true;

    public override void Shoot() => ShootRaidenThorn();

    public void ShootRaidenThorn()
    {
        ShootStraight(BulletType.雷棘子弹, GetAttackValue());
        AudioManager.Ins.PlayShootSfx();
    }

    public void ClampZombie()
    {
        FindInClaws();
        foreach (Enemy enemy in clamped)
        {
            BaseEffect.Play<RaidenCrossEft>(GameConf.Instance.raidenCrossEft, enemy.Position);
            enemy.TakeDamage(GetAttackValue(), DamageType.雷电伤害);
        }

        ClampCdEnter();
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();

        // The sequence that frees the claws stops when the scorpion goes back to the pool mid-cooldown.
        canClamp = true;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (canClamp && detectClampTimer.Every(detectClampTime, Countdown.Spread) && FindInClaws())
        {
            canClamp = false;
            anim.SetTrigger("ClampTrig");
        }
    }

    private bool FindInClaws()
    {
        Physics.OverlapCircle(attackCheck.Position, attackCehckRadius, clamped, "enemy");
        for (int i = clamped.Count - 1; i >= 0; i--)
        {
            Enemy enemy = clamped[i];
            if (enemy.currentCell?.Row != lineNum || !enemy.CanBeDetect() || !enemy.IsInNormalZombieList())
            {
                clamped.RemoveAt(i);
            }
        }

        return clamped.Count > 0;
    }

    private async Routine ClampCdEnter()
    {
        await Wait(shootCdSeconds + Rng.Rules.Range(-ClampCdJitter, ClampCdJitter));
        canClamp = true;
    }
}
