/*
 * Waits until an enemy is within reach ahead, then starts its grab clip once. The clip's events
 * come back through the relay: Grab hurts and holds the enemies in reach, and Die removes the
 * plant.
 */
namespace Starbloom.Plants;

/// <summary>The sociable banana: one long handshake hurts every enemy ahead and drags them to it.</summary>
public sealed class BananaWrist : AttackPlant
{
    private const float grabDuration = 0.22f;
    private const float grabDis = 5.4f;

    private static readonly Vector2 FaceOffset = new(-0.45f, 0.9f);

    private bool isDetect;

    public override PlantType plantType => PlantType.社蕉的手腕;

    public override PlantQualityType plantQualityType => PlantQualityType.蓝卡植物;

    public void Grab()
    {
        Reach reach = Reach.Ahead(Position) with { Max = Position.X + grabDis };
        List<Enemy> grabbed = EnemyManager.Instance.enemyList.AllIn(lineNum, reach, static e => e.CanBeDetect());
        foreach (Enemy enemy in grabbed)
        {
            // Damage comes first, so an enemy that it takes off the battlefield is neither dragged
            // nor buttered.
            enemy.TakeDamage(GetAttackValue(), DamageType.常规伤害);
            if (enemy.IsOnBattlefield())
            {
                Hold(enemy);
            }
        }

        if (grabbed.Count > 0)
        {
            AudioManager.Ins.PlayPeaStrikeSfx();
        }
    }

    protected override void EventWhenPlanted() => isDetect = false;

    protected override void EnableAwakeUpdate() => DetectZombieUpdate();

    private void DetectZombieUpdate()
    {
        if (!isDetect && IsTimeToDetect() && EnemyWithin(grabDis) != null)
        {
            anim.SetTrigger("GrabTrig");
            // Only planting clears isDetect, so the clip is triggered once in a life.
            isDetect = isIntangible = true;
        }
    }

    private void Hold(Enemy enemy)
    {
        if (!enemy.IsZombieHeavy())
        {
            enemy.HorizontalMoveDistance(Position.X, grabDuration);
        }

        // The lowest grade gives 0 seconds and so no butter; the next two give 2 and 4. A heavy
        // enemy is not dragged but can still be buttered.
        float seconds = ByGrade(0, 2, 4);
        if (seconds > 0 && !enemy.HasSpecialState(SpecialStateType.黄油糊脸))
        {
            FaceButterEft butter = PoolManager.Ins.GetObj<FaceButterEft>(EffectConf.Instance.faceButter);
            butter.AddToEntity(enemy);
            butter.StickFace(seconds, enemy.Position + FaceOffset);
        }
    }
}
