/*
 * Fills in three steps of an AshesPlant blast, reaching enemies by radius but obstacles by whether
 * their cell adjoins the cherry's own.
 */
namespace Starbloom.Plants;

/// <summary>The twin cherry: a blast whose victims burst into homing stars.</summary>
public class GeminiCherry : AshesPlant
{
    protected const float BoomRadius = mediumDetectDis;
    protected const float BoomSeconds = 0.5f;

    public override PlantType plantType => PlantType.双子樱桃;

    protected override void BoomEnemy()
    {
        foreach (Enemy enemy in EnemyManager.Instance.GetEnemyListInRadius(Position, BoomRadius))
        {
            enemy.TakeAshesDamage(GetAttackValue());
            // HP is read after the damage, so a survivor gives no stars; at grade 2, three dead
            // give 3 x 6 = 18.
            if (enemy.currentHP <= 0)
            {
                BulletManager.Instance.CreatePinkBulletOneByOne(ByGrade(3, 6, 10), enemy.Position, enemy.ShadowY, true);
            }
        }
    }

    protected override void BoomObstacle() =>
        ToolManager.Ins.DamageEnemyObstacles(GetAttackValue(), cell => cell.Adjoins(currentCell));

    protected override void BoomEffect()
    {
        PoolManager.Ins.GetObj<Effect_Sr>(EffectConf.Instance.cherryBoomEft).InitSrEffect(Position, BoomSeconds);
        AudioManager.Ins.PlayCherryBoomSfx();
    }
}
