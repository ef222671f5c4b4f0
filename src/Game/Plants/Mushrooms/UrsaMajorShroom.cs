/*
 * Damages everything up to four columns ahead in its own lane with one burst instead of a bullet.
 * Shoot rolls for poison, has FindTargets refill the two reused lists, and then walks them to deal
 * the damage. HasTarget only decides whether to shoot; who is hit is worked out afresh at each
 * shot.
 */
namespace Starbloom.Plants;

/// <summary>The great bear: a fume that hits everything in reach at once, shields and their carriers alike.</summary>
public class UrsaMajorShroom : SporeShooter
{
    private const int ReachInColumns = 4;
    private const float PoisonSeconds = 10;

    private readonly List<Enemy> targets = [];
    private readonly List<Obstacle> obstacles = [];

    public override PlantType plantType => PlantType.大熊菇;

    public override void Shoot()
    {
        // One roll serves the whole burst, so the particle and the damage to each enemy agree.
        bool isPoisonous = Chance.Percent(PoisonPercent);
        AudioManager.Ins.PlayFumeShroomShootSfx();
        FindTargets();
        ParticleEft.Play(isPoisonous ? EffectConf.Instance.poisonBubbleParticle : EffectConf.Instance.bubbleParticle, Muzzle);

        int attack = GetAttackValue();
        foreach (Enemy enemy in targets)
        {
            Fumigate(enemy, attack, isPoisonous);
        }

        foreach (Obstacle obstacle in obstacles)
        {
            obstacle.TakeDamage(attack, DamageType.常规伤害);
        }

        if (targets.Count + obstacles.Count > 0)
        {
            AudioManager.Ins.PlayPeaStrikeSfx();
        }
    }

    protected override bool HasTarget() => IsEnemyWithinColumns(ReachInColumns);

    private static void Fumigate(Enemy enemy, int attack, bool isPoisonous)
    {
        enemy.TakeDamage(attack, isPoisonous ? DamageType.剧毒伤害 : DamageType.常规伤害);
        // Asked after the body's damage, so an enemy killed by it is skipped. The shield takes the
        // full attack as well, not a remainder: an attack of 20 deals 20 to both.
        if (enemy is { IsAlive: true, isHaveShieldArmor: true })
        {
            enemy.shieldArmor?.TakeDamage(attack, DamageType.常规伤害);
        }

        if (isPoisonous && enemy.IsAlive)
        {
            enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.中毒状态, PoisonSeconds);
        }
    }

    private void FindTargets()
    {
        targets.Clear();
        foreach (Enemy enemy in EnemyManager.Instance.enemyList)
        {
            // The position test supplies the lower bound that the column test lacks: an enemy
            // three columns behind gives -3, which is also <= 4. Obstacles use column 0 as that
            // bound.
            if (CanHurt(enemy) && enemy.CanBeDetect()
                && enemy.Position.X >= Position.X && ColumnsTo(enemy.currentCell!) <= ReachInColumns)
            {
                targets.Add(enemy);
            }
        }

        obstacles.Clear();
        foreach (Obstacle obstacle in ToolManager.Ins.enemyObstacleList)
        {
            if (CanHurt(obstacle) && ColumnsTo(obstacle.currentCell) is >= 0 and <= ReachInColumns)
            {
                obstacles.Add(obstacle);
            }
        }
    }

    private bool CanHurt(IBulletStrike target) => target.lineNum == lineNum && !target.isDeadOrIntangible;

    private int ColumnsTo(Cell cell) => cell.Column - currentCell!.Column;
}
