/*
 * InitPerishMark locks the cell, starts both timers and enters the mark with SpecialEffectManager.
 * Step then starts an entrance whenever the zombie timer ends, and takes the mark away when its
 * time is up. RemovePerishMark undoes the lock and the entry before the node goes back to the
 * pool.
 */
namespace Starbloom.Battle;

/// <summary>A stain that locks its cell and, while it lasts, brings perish zombies out of the ground.</summary>
public sealed class PerishMark : Component
{
    private const float createPerishZombieTime = 15;
    private const float EntranceTime = 2.51f;

    private float createPerishZombieTimer;
    private float disappearTimer;

    public Cell bornCell { get; private set; } = null!;

    public void InitPerishMark(Cell cell, float exitTime)
    {
        bornCell = cell;
        cell.isLockByPerish = true;
        Position = cell.position;
        createPerishZombieTimer = createPerishZombieTime;
        disappearTimer = exitTime;
        SpecialEffectManager.Ins.AddPerishMark(this);
    }

    public async Routine CreateAPerishZombie()
    {
        BaseEffect.Play<PerishZombieAppear>(GameConf.Instance.perishZombieAppearEft, Position)
            .InitPerishZombieAppear(bornCell, EntranceTime);
        // The wait equals the time given to the shade, so the real zombie takes its place as it
        // goes.
        await Wait(EntranceTime);
        PoolManager.Ins.GetObj<Enemy>(EnemyConf.Instance.perishZombie.enemyTemplate!).InitEnemy(bornCell.Row, Position);
    }

    public void RemovePerishMark()
    {
        bornCell.isLockByPerish = false;
        SpecialEffectManager.Ins.RemovePerishMark(this);
        SelfDestroy();
    }

    protected override void Step()
    {
        if (createPerishZombieTimer.RunDown())
        {
            // Stays within two seconds of 15. With an exitTime of 40, entrances start at 15 and at
            // 28 to 32 seconds; a third would come at 41 or later.
            createPerishZombieTimer = createPerishZombieTime + Rng.Rules.Int(-2, 2);
            CreateAPerishZombie();
        }

        if (disappearTimer.RunDown())
        {
            RemovePerishMark();
        }
    }

    /// <summary>The manager outlives the battle, and must not remember its marks.</summary>
    protected override void Destroyed() => SpecialEffectManager.Ins.RemovePerishMark(this);

    private void SelfDestroy() => PoolManager.Ins.PushObj(Node);
}
