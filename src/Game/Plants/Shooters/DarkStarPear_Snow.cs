/*
 * Attacks in two steps: JudgeAttackUpdate finds an enemy and triggers the clip, and WeatherAttack
 * later releases the cloud. Between them the enemy may be gone, so its place and lane are
 * remembered at the first step. Both steps search through GetAttackEnemy and so follow the same
 * lane rule.
 */
namespace Starbloom.Plants;

/// <summary>The dark pear, which sends a snow cloud after an enemy of its lane, or at three stars of any lane.</summary>
public sealed class DarkStarPear_Snow : WeatherPlant
{
    /// <summary>
    /// Written whenever the clip is triggered, and read only if WeatherAttack finds no enemy; the
    /// cloud then goes to this last known place.
    /// </summary>
    private Vector2 nullEnemyPos;
    private int nullEnemyLine;

    public override PlantType plantType => PlantType.暗黑星梨雪;

    public override PlantQualityType plantQualityType => PlantQualityType.蓝卡植物;

    public override bool isColdEntity => true;

    public override void WeatherAttack()
    {
        AudioManager.Ins.PlayShootSfx();
        ParticleEft.Play(EffectConf.Instance.blueAirParticle, Position);
        SnowStarWeatherAttack cloud = PoolManager.Ins.GetObj<SnowStarWeatherAttack>(EffectConf.Instance.snowWeatherAttack);
        // Searches anew, so the cloud may follow another enemy than the one that set off the clip.
        if (GetAttackEnemy() is { } enemy)
        {
            cloud.InitWeatherAttack(Position, enemy, isPlant, enemy.lineNum, traceDuration, GetAttackValue());
        }
        else
        {
            cloud.InitWeatherAttack(Position, nullEnemyPos, isPlant, nullEnemyLine, traceDuration, GetAttackValue());
        }

        cloud.SetSnowStarNum(ByGrade(6, 12, 12));
    }

    protected override void JudgeAttackUpdate()
    {
        if (IsTimeToDetect() && GetAttackEnemy() is { } enemy)
        {
            (nullEnemyPos, nullEnemyLine) = (enemy.Position, enemy.lineNum);
            anim.SetTrigger("WeatherTrig");
            isInAttackCd = true;
        }
    }

    private Enemy? GetAttackEnemy() => Grade == MaxGrade
        ? EnemyManager.Instance.GetNearestEnemy(Position, static e => e.CanBeThrow())
        : EnemyManager.Instance.GetLineNearestEnemy(lineNum, Position, static e => e.CanBeThrow());
}
