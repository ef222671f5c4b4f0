namespace Starbloom.Plants;

/// <summary>A twin cherry that makes the enemies around it perish, whatever their health, at the price of a crater.</summary>
public sealed class PerishGeminiCherry : GeminiCherry
{
    public override PlantType plantType => PlantType.湮灭双子樱桃;

    public override PlantQualityType plantQualityType => PlantQualityType.绿卡植物;

    protected override void BoomEnemy()
    {
        foreach (Enemy enemy in EnemyManager.Instance.GetEnemyListInRadius(Position, BoomRadius))
        {
            if (enemy.IsGiantZombie && Grade == 1)
            {
                enemy.TakeAshesDamage(GetAttackValue());
            }
            else
            {
                enemy.DieByPerish();
            }
        }
    }

    protected override void BoomEffect()
    {
        AudioManager.Ins.PlayCherryBoomSfx();
        Effect_Sr.Play<Effect_Sr>(EffectConf.Instance.cherryPerishBoomEft, Position, BoomSeconds);
        if (Grade < MaxGrade)
        {
            LeaveCrater();
        }
    }
}
