/*
 * Shoots on a timer while it walks. SpecialUpdate fires ShootTrig when the timer is due and
 * FindTarget sees something, and the clip's events then show the arrow, release it and relax the
 * string. The target is looked up again at the release, so none is held between the two steps.
 */
namespace Starbloom.Enemies;

/// <summary>Stops every few seconds to lob an arrow at the nearest target ahead in its lane.</summary>
public sealed class LongBowZombie : Enemy
{
    private const float shootTime = 4;
    private const float ShootSpread = 0.05f;
    private const float FlightSeconds = 1.2f;

    [Bind] private Node patch = null!;
    [Bind] private Node head = null!;
    [Bind] private Node arrow = null!;
    [Bind] private Node longBowstring = null!;
    [Bind] private List<Node> shortBowstringList = [];

    private float shootTimer = shootTime;

    protected override EnemyType Kind => EnemyType.长弓僵尸;

    protected override int HPForLostHand => 320;

    protected override int HPForLostHead => 160;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        // The spread keeps zombies that spawn together from shooting in step.
        shootTimer = shootTime.Varied(ShootSpread);
    }

    public void ShowArrow()
    {
        if (isHaveHead)
        {
            ShowDrawnString(true);
            arrow.Active = true;
        }
    }

    /// <summary>The release.</summary>
    public void HideArrow()
    {
        // Hidden before the head test, so a zombie that lost its head while drawing doesn't keep
        // the arrow in its hand.
        arrow.Active = false;
        // With no target left at the release, the shot is dropped without a sound.
        if (isHaveHead && FindTarget() is { } target)
        {
            this.FireLobbed(BulletType.天箭子弹, attackValue, arrow.Position, target, FlightSeconds);
            AudioManager.Ins.PlayShootSfx();
        }
    }

    public void HideShortBowstring() => ShowDrawnString(false);

    protected override void InitEnemyPart()
    {
        head.Active = true;
        arrow.Active = patch.Active = false;
        HideShortBowstring();
    }

    protected override void SpecialUpdate()
    {
        // The timer is reached only in the 移动状态 state and with a head, so it stands still
        // otherwise. FindTarget comes after it and searches only when a shot is due.
        if (zombieState == ZombieState.移动状态 && isHaveHead && shootTimer.Every(shootTime, ShootSpread) && FindTarget() != null)
        {
            anim.SetTrigger("ShootTrig");
        }
    }

    protected override void LostFrontHand() => patch.Active = true;

    protected override void LostHead() => LosePart(head, EnemyConf.Instance.longBowZombieHead);

    /// <summary>
    /// A charmed archer aims at enemies. Any other aims at plants in its lane that can be shot, at
    /// any distance ahead but none behind.
    /// </summary>
    private Entity? FindTarget() => isBeCharm
        ? EnemyManager.Instance.GetFrontNearestShootEnemy(lineNum, Position)
        : PlantManager.Instance.plantList.NearestIn(
            lineNum, Reach.Around(Position, float.PositiveInfinity, 0), static p => p.CanBeShoot);

    /// <summary>
    /// Shows either the long string at rest or the short pieces of the drawn one, never both.
    /// </summary>
    private void ShowDrawnString(bool isDrawn)
    {
        longBowstring.Active = !isDrawn;
        foreach (Node bowstring in shortBowstringList)
        {
            bowstring.Active = isDrawn;
        }
    }
}
