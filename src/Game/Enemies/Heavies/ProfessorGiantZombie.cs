/*
 * Fills in the giant's hooks. The hammer strike also calls up star bullets for the side it fights
 * on, the throw creates a pupil at the satchel, and a death with the pupil still aboard releases
 * an explosion air mass.
 */
namespace Starbloom.Enemies;

/// <summary>The giant with the star globe, who carries a pupil in his satchel.</summary>
public sealed class ProfessorGiantZombie : GiantZombie
{
    [Bind] private Node hair = null!;

    protected override EnemyType Kind => EnemyType.巨人教授僵尸;

    protected override void InitEnemyPart()
    {
        base.InitEnemyPart();
        // LostHead hides the hair, so a giant reused from the pool would start bald without this.
        hair.Active = true;
    }

    protected override void LostHead()
    {
        hair.Active = false;
        CreateFallPart(EnemyConf.Instance.fallProfessorGiantZombieHair, hair.Position);
    }

    protected override void EventWhenDoHammerStrike()
    {
        if (isBeCharm)
        {
            BulletManager.Instance.CreateStarBulletPerLine();
        }
        else
        {
            BulletManager.Instance.CreateZombieStarBulletPerLine();
        }
    }

    protected override void ThrowLittleZombie() =>
        EnemyManager.Instance.CreateEnemy(EnemyType.小学生僵尸, lineNum, littleZombie.Position, isBeCharm);

    protected override void DeathLanguage()
    {
        if (isHaveLittleZombie)
        {
            CreateExplosionAirMass(Position);
        }
    }
}
