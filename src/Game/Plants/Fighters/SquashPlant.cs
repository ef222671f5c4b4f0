namespace Starbloom.Plants;

/// <summary>A plant that leaps onto one enemy, crushes all around the spot and is spent.</summary>
public abstract class SquashPlant : AttackPlant
{
    protected const float trackTime = 0.8f;

    private const float attackDis = 1.5f;
    private const int FrontOrder = 5999;

    protected Enemy? targetZombie;
    protected float trackTimer;

    /// <summary>Draws it in front of everything in the lane it is over.</summary>
    public void SetSrSortFront() =>
        SetSrArraySortByAddNum(FrontOrder - (OrdersPerRow * (CellManager.Instance.GetCellByWorldPos(Position)?.Row ?? lineNum)));

    public virtual void SquishZombie()
    {
        targetZombie = null;

        // It lies on the cell under it without taking that cell's slot.
        Cell? landing = CellManager.Instance.GetCellByWorldPos(Position) ?? currentCell;
        ClearCell();
        currentCell = landing;
        lineNum = landing?.Row ?? lineNum;
        SetSrSortFront();
        foreach (Enemy enemy in EnemyManager.Instance.enemyList.FindAll(IsUnderneath))
        {
            enemy.TakeMassiveDamage(GetAttackValue());
        }

        if (landing is { IsWater: true })
        {
            ParticleEft.Play(GameConf.Instance.zombieEnterWaterEft, Position).InitSort(FrontOrder - (OrdersPerRow * lineNum));
            AudioManager.Ins.PlayZombieEnterWaterSfx();
            Die();
        }
        else
        {
            Utils.CameraShake();
            ParticleEft.Play(EffectConf.Instance.whiteMistEft, Foot);
            AudioManager.Ins.PlaySquashSquishSfx();
        }
    }

    protected void Spot(Enemy enemy, string trigger)
    {
        targetZombie = enemy;
        trackTimer = 0;
        isInvincible = true;
        anim.SetTrigger(trigger);
        AudioManager.Ins.PlaySquashDoubtSfx();
    }

    /// <summary>Counts this step into the leap and answers how much of the leap's time has passed, up to 1.</summary>
    protected float AdvanceLeap() => Math.Min((trackTimer += Time.Delta) / trackTime, 1);

    private bool IsUnderneath(Enemy enemy) =>
        enemy.lineNum == lineNum && enemy.CanBeDetectUnderWater() && MathF.Abs(enemy.Position.X - Position.X) <= attackDis;
}
