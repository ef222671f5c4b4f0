namespace Starbloom.Plants;

/// <summary>The sky archer, whose arrows come down on the nearest enemy ahead. Scarecrows hand it spare ones.</summary>
public sealed class SagittaArcher : ClipPacedShooter
{
    private const float FlightSeconds = 1.1f;
    private const float StandbyFlightSeconds = 1.3f;

    [Bind] private Node stone = null!;
    [Bind] private Node skyArrow = null!;

    public override PlantType plantType => PlantType.天箭弓手;

    public int standbySkyArrowNum { get; private set; }

    public void AddStandbySkyArrow()
    {
        standbySkyArrowNum++;
        ParticleEft.Play(GameConf.Instance.attackParticle, Position);
    }

    public void ShowSkyArrow() => skyArrow.Active = true;

    public override void SetMyCell(Cell cell)
    {
        base.SetMyCell(cell);
        stone.Active = !cell.IsWater;
    }

    public override void Shoot()
    {
        if (EnemyAhead() is not { } target)
        {
            return;
        }

        skyArrow.Active = false;
        this.FireLobbed(BulletType.天箭子弹, GetAttackValue(), Muzzle, target, FlightSeconds);
        if (standbySkyArrowNum > 0)
        {
            standbySkyArrowNum--;
            this.FireLobbed(BulletType.天箭子弹, GetAttackValue(), Muzzle, target, StandbyFlightSeconds);
        }
    }

    /// <summary>It draws whenever it has a target; a draw that is still sounding is not started again.</summary>
    protected override void EventWhenShootTriggered() => AudioManager.Ins.PlayDrawBowSfx();

    protected override void ResetState()
    {
        base.ResetState();
        standbySkyArrowNum = 0;
        skyArrow.Active = stone.Active = true;
    }
}
