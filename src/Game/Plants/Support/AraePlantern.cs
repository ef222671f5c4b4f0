/*
 * Keeps its lamplight on from planting until ResetState, lights the mist within wideDetectDis on
 * request, and at death burns the enemies closer than mediumDetectDis.
 */
namespace Starbloom.Plants;

/// <summary>The altar lantern: it lights the fog, and spills its fire over the enemies around it when it dies.</summary>
public sealed class AraePlantern : Plant, IMistLight
{
    private const int MinFireDamage = 40;
    private const float BurnSeconds = 10;

    public int maxFireDamage = 1000;

    [Bind] private Node lamplight = null!;

    public override PlantType plantType => PlantType.天坛路灯;

    public void IlluminateMist() => MistManager.Instance?.Illuminate(Position, wideDetectDis);

    protected override void EventWhenPlanted() => lamplight.Active = true;

    protected override void ShowPlanting() => AudioManager.Ins.PlayPlanternSfx();

    protected override void DeathLanguage()
    {
        // Collected before any harm is done, because the count of enemies sets the share each one
        // takes.
        List<Enemy> near = EnemyManager.Instance.enemyList.FindAll(e => Vector2.Distance(e.Position, Position) < mediumDetectDis);
        foreach (Enemy enemy in near)
        {
            enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.烧伤状态, BurnSeconds);
            // Whole-number division with a floor: at 1000, three enemies take 333 each, while
            // thirty would get 33 and are raised to 40. With nobody near the loop never runs, so
            // Count is not zero here.
            enemy.TakeDamage(Math.Max(maxFireDamage / near.Count, MinFireDamage), DamageType.火焰伤害);
            SpecialEffectManager.Ins.CreateFireCombution(Position, 1);
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        lamplight.Active = false;
    }
}
