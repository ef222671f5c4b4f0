/*
 * Adds to ZombieEnemy a random choice of walk and two palm nodes, of which one shows when moving
 * and the other when not.
 */
namespace Starbloom.Enemies;

/// <summary>The plain sleepwalker, in one of two gaits.</summary>
public class BasicZombie : ZombieEnemy
{
    [Bind] private Node normalPalm = null!;
    [Bind] private Node eatPalm = null!;

    protected override EnemyType Kind => EnemyType.普通僵尸;

    protected override Template? FallHand => EffectConf.Instance.basicZombieFallHand;

    protected override Template? FallHead => EffectConf.Instance.basicZombieFallHead;

    protected override void InitAnim()
    {
        // Set before the base call, so the gait is settled by then.
        anim.SetBool("IsMove1", Chance.Even());
        base.InitAnim();
    }

    protected override void ChangeHandWhenMove(bool isMove)
    {
        normalPalm.Active = isMove;
        eatPalm.Active = !isMove;
    }
}
