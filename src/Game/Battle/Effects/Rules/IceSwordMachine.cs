/*
 * Step drives three timers: the life, the chill and the shot. A shot takes two stages: ReadyShoot
 * sets the animator's trigger, and the stars leave when the finish event reaches
 * EventWhenAnimFinish. InitIceSwordMachine must follow InitAnimEffect, since it supplies the row,
 * the grade and the lifetime that Step relies on.
 */
namespace Starbloom.Battle;

/// <summary>The ice mushroom's sword: it chills the enemies around it and, at higher grades, shoots both ways.</summary>
public sealed class IceSwordMachine : Effect_Anim
{
    private const float shootCd = 5;
    private const int iceStarAtkVal = 20;
    private const float iceStarSpeVal = 7;
    private const float igniteCd = 2;
    private const int ShootingGrade = 2;
    private const int HomingGrade = 3;

    private readonly List<Enemy> enemies = [];

    [Bind] private ParticleEmitter snowflakeParticle = null!;
    [Bind] private ParticleEmitter iceStarParticle = null!;
    [Bind] private Node mShadowTrans = null!;
    [Bind] private Node igniteCenterTrans = null!;
    [Bind] private Vector2 igniteBox = Vector2.One;

    private int lineNum;
    private int machineGrade;
    private float lifeTimer;
    private float shootTimer;

    // Runs on from the last life when the machine comes back from the pool.
    private float igniteTimer = igniteCd;

    public void InitIceSwordMachine(int line, float lifeDuration, int grade)
    {
        lineNum = line;
        machineGrade = grade;
        lifeTimer = lifeDuration;
        // Varied by a tenth, so the first shot is readied after 4.5 to 5.5 seconds and swords
        // placed together drift apart.
        shootTimer = shootCd.Varied();
    }

    public override void EventWhenAnimFinish()
    {
        // Runs the actions queued at the start; they are gone after the first finish, while the
        // stars are launched at each one.
        base.EventWhenAnimFinish();
        ShootIceStar();
    }

    protected override void Step()
    {
        if (lifeTimer.RunDown())
        {
            Exit();
            // Exit has given the node back to the pool, so this step must not chill or shoot any
            // more.
            return;
        }

        if (igniteTimer.Every(igniteCd, Countdown.Spread))
        {
            ChillEnemies();
        }

        // The grade is tested first, so below grade 2 the shot timer does not run at all.
        if (machineGrade >= ShootingGrade && shootTimer.Every(shootCd, Countdown.Spread))
        {
            ReadyShoot();
        }
    }

    /// <summary>
    /// SetAnimSort has already shifted the sprites when it calls this, so the snowflakes take the
    /// finished order of the second sprite; the figure needs at least two.
    /// </summary>
    protected override void SetAdditionalSort(int baseOrder) => snowflakeParticle.Order = srArray[1].Order;

    protected override void ResetState() => iceStarParticle.Node.Active = false;

    private void ReadyShoot() => anim.SetTrigger("ShootTrig");

    private void Exit()
    {
        ParticleEft.Play(EffectConf.Instance.iceStarBoomParticle, Position);
        SelfDestroy();
    }

    private void ChillEnemies()
    {
        Physics.OverlapBox(igniteCenterTrans.Position, igniteBox, enemies);
        // The box can reach into neighbouring rows, so the row is checked here as well.
        enemies.RemoveAll(enemy => enemy.isPlant || enemy.lineNum != lineNum || enemy.isDeadOrIntangible);
        foreach (Enemy enemy in enemies)
        {
            enemy.TakeDamage(iceStarAtkVal, DamageType.寒冰伤害);
            // The cold is given for 2 seconds, about as long as the 1.8 to 2.2 seconds between two
            // chills.
            enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.寒冷状态, igniteCd);
            ParticleEft.Play(EffectConf.Instance.blueParticle, enemy.Position);
        }

        if (enemies.Count > 0)
        {
            AudioManager.Ins.PlayPeaStrikeSfx();
        }
    }

    private void ShootIceStar()
    {
        AudioManager.Ins.PlayShootSfx();
        iceStarParticle.Node.Active = true;
        iceStarParticle.Play();
        Launch(new Vector2(iceStarSpeVal, 0));
        Launch(new Vector2(-iceStarSpeVal, 0));
    }

    private void Launch(Vector2 velocity)
    {
        Bullet star = BulletManager.Instance.GetBulletFromPool(BulletType.冰星子弹);
        // From grade 3 the stars are trace bullets and take no row; at grade 2 they are held to
        // the sword's own row.
        if (machineGrade >= HomingGrade)
        {
            star.InitTraceBullet(iceStarAtkVal, Position, velocity, isPlant: true, mShadowTrans.Y);
        }
        else
        {
            star.InitNormalBullet(iceStarAtkVal, Position, velocity, isPlant: true, mShadowTrans.Y, onlyLine: true, lineNum);
        }
    }
}
