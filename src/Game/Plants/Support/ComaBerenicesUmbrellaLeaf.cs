/*
 * Does two jobs that do not wait for each other, each split between a trigger and a later clip
 * event. For rifts, the update starts the bounce and raises the leaves, BounceTearSpace destroys
 * what is in reach, and EndBounce allows the next search. For carrots, SetAdditionalAttack stores
 * the shot, DoAdditionalAttack throws it, and DelayAddAttack reopens the slot. isEnterBounce
 * guards the first path and canAttack the second.
 */
namespace Starbloom.Plants;

/// <summary>The umbrella leaf: it knocks away the rifts around it and adds a carrot to the throws of its neighbours.</summary>
public sealed class ComaBerenicesUmbrellaLeaf : Plant, IJointAttacker
{
    private const int RaisedOrders = 2000;

    public float addAttackCd = 1.4f;
    public float throwTime = 1;

    [Bind] private SpriteRenderer[] leafSrList = [];
    private bool isEnterBounce;
    private bool canAttack;
    private int bulletAttackValue;
    private int bulletLineNum;
    private Vector2 startThrowPos;
    private Vector2 targetThrowPos;

    public override PlantType plantType => PlantType.后发萝卜伞;

    public void BounceTearSpace()
    {
        // Searched anew, since the rifts may have changed after the trigger. The separate list
        // also lets SelfDestroy alter tearSpaceList during the loop.
        List<TearSpaceEft> rifts = ToolManager.Ins.tearSpaceList.FindAll(IsInReach);
        if (rifts.Count > 0)
        {
            AudioManager.Ins.PlayJokerBoxDuangSfx();
        }

        foreach (TearSpaceEft rift in rifts)
        {
            ParticleEft.Play(EffectConf.Instance.blueFourStarEffect, rift.Position);
            rift.SelfDestroy();
        }
    }

    public void EndBounce()
    {
        isEnterBounce = false;
        SetLeafSrFront(false);
    }

    public void SetAdditionalAttack(int attackValue, int lane)
    {
        // A request is dropped, not queued, while a throw is pending or cooling down, or when the
        // lane has no cell in this leaf's column.
        if (!canAttack || CellManager.Instance.GetCellByPoint(currentCell!.Column, lane) is not { } cell)
        {
            return;
        }

        // Closed before the values are stored, so no second request can overwrite them ahead of
        // the throw.
        canAttack = false;
        anim.SetTrigger("AttackTrig");
        bulletAttackValue = attackValue;
        bulletLineNum = lane;
        startThrowPos = cell.position + new Vector2(Rng.Rules.Range(-0.2f, 0.2f), Rng.Rules.Range(0.4f, 0.8f));

        // With nobody ahead in that lane, the carrot lands at its far end.
        targetThrowPos = CellManager.Instance.GetMostRightCellByLineNum(lane)!.position;
    }

    public void DoAdditionalAttack()
    {
        // The target is picked at the moment of the throw, not when the shot was requested.
        if (EnemyManager.Instance.GetFrontZombieAndUnderWater(bulletLineNum, Position) is { } enemy)
        {
            this.FireLobbed(BulletType.萝卜子弹, bulletAttackValue, startThrowPos, enemy, throwTime);
        }
        else
        {
            this.FireLobbed(BulletType.萝卜子弹, bulletAttackValue, startThrowPos, targetThrowPos, bulletLineNum, throwTime);
        }

        ParticleEft.Play(GameConf.Instance.whiteAirEft, startThrowPos);
        AudioManager.Ins.PlayShootSfx();
        // The cooldown counts from the throw, so the full gap between requests is the clip's lead
        // time plus addAttackCd.
        DelayAddAttack();
    }

    protected override void EventWhenPlanted()
    {
        isEnterBounce = false;
        canAttack = true;
    }

    protected override void EnableAwakeUpdate() => DetectTearSpaceUpdate();

    private void DetectTearSpaceUpdate()
    {
        if (isEnterBounce || !IsTimeToDetect(Countdown.Spread))
        {
            return;
        }

        foreach (TearSpaceEft rift in ToolManager.Ins.tearSpaceList)
        {
            if (IsInReach(rift))
            {
                EnterBounce();
                return;
            }
        }
    }

    private bool IsInReach(TearSpaceEft rift) => Vector2.Distance(rift.Position, Position) < mediumDetectDis;

    private void EnterBounce()
    {
        anim.SetTrigger("BounceTrig");
        isEnterBounce = true;
        SetLeafSrFront(true);
    }

    private void SetLeafSrFront(bool isFront)
    {
        // Sorting first returns the leaves to their base order, so raises never add up: a leaf at
        // 300 goes to 2300, and lowering it is just the sort with 0 added.
        SetSrArraySort();
        foreach (SpriteRenderer leaf in leafSrList)
        {
            leaf.Order += isFront ? RaisedOrders : 0;
        }
    }

    private async Routine DelayAddAttack()
    {
        await Wait(addAttackCd);
        canAttack = true;
    }
}
