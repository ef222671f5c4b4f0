/*
 * Turns either kind of strike directly into the explosion, without the base class's Strike, so
 * there is no ricochet and no strike damage.
 */
namespace Starbloom.Plants;

/// <summary>The twin nut: it blows up the nine cells around its first strike, and its victims burst into homing stars.</summary>
public sealed class BoomNutBowling : NutBowling
{
    private const int StarsPerVictim = 3;
    private const float BoomSeconds = 0.5f;

    public override PlantType plantType => PlantType.双子坚果保龄球;

    protected override void EventWhenStrikeZombie(Enemy enemy) => EventWhenFirstStrike();

    protected override void EventWhenStrikeObstacle(Obstacle obstacle) => EventWhenFirstStrike();

    protected override void EventWhenFirstStrike()
    {
        Cell centre = currentCell!;
        // FindAll builds a list of its own, so victims can leave enemyList during the loop.
        foreach (Enemy enemy in EnemyManager.Instance.enemyList.FindAll(enemy => centre.Adjoins(enemy.currentCell)))
        {
            enemy.TakeAshesDamage(GetAttackValue());
            if (enemy.currentHP <= 0)
            {
                BulletManager.Instance.CreatePinkBulletOneByOne(StarsPerVictim, enemy.Position, enemy.ShadowY, isPlant);
            }
        }

        ToolManager.Ins.DamageEnemyObstacles(GetAttackValue(), centre.Adjoins);
        Effect_Sr.Play<Effect_Sr>(EffectConf.Instance.cherryBoomEft, Position, BoomSeconds);
        // canStrike is still true here, since Strike was bypassed; the IsAlive test in
        // StrikeObstacleUpdate keeps the dead nut from exploding again in the same update.
        Die();
        AudioManager.Ins.PlayCherryBoomSfx();
    }
}
