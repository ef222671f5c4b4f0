/*
 * Adds a textbook shield to ZombieEnemy, with a sound for its loss, and overrides DeathLanguage to
 * try to place a 小学生书包 on its current cell.
 */
namespace Starbloom.Enemies;

/// <summary>A small pupil behind a textbook, who leaves a schoolbag where it dies.</summary>
public class JuniorZombie : ZombieEnemy
{
    [Bind] private EnemyShieldArmor juniorTextbook = null!;

    public override EnemyShieldArmor shieldArmor => juniorTextbook;

    protected override EnemyType Kind => EnemyType.小学生僵尸;

    protected override float defaultAttackDis => 0.9f;

    protected override Template? FallHead => EffectConf.Instance.juniorZombieFallHead;

    protected override Template? FallShield => EffectConf.Instance.fallJuniorTextbook;

    public override void EventWhenShieldTakeDamage()
    {
        // The sound hangs on the result, so it plays when the book drops and not at each hit.
        if (DropShieldIfBroken())
        {
            AudioManager.Ins.PlayNewspaperCrushSfx();
        }
    }

    protected override void DeathLanguage() => ToolManager.Ins.TryPlaceObstacleOnCell(ObstacleType.小学生书包, currentCell, isPlant);
}
