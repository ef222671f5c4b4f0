namespace Starbloom.Battle;

/// <summary>A crater, which keeps plants off its cell until it has healed.</summary>
public sealed class Hole : Effect_Sr
{
    // Each set holds the fresh crater and the fading one.
    [Bind] private Sprite[] dayHoleArray = null!;
    [Bind] private Sprite[] nightHoleArray = null!;
    [Bind] private Sprite[] dayWaterHoleArray = null!;
    [Bind] private Sprite[] nightWaterHoleArray = null!;

    private Sprite[] curHoleSpriteArray = [];
    private float holeDisappearTimer;
    private bool ispermanent;

    public Cell? bornCell { get; private set; }

    /// <summary>Follows <see cref="Effect_Sr.InitSrEffect"/>, which gives the time it takes to heal.</summary>
    public void InitHole(Cell cell, bool permanent)
    {
        bornCell = cell;
        holeDisappearTimer = lifeTime;
        ispermanent = permanent;
        cell.isLockByHole = true;
        curHoleSpriteArray = (GameEntry.Instance.isDay, cell.IsWater) switch
        {
            (true, true) => dayWaterHoleArray,
            (true, false) => dayHoleArray,
            (false, true) => nightWaterHoleArray,
            (false, false) => nightHoleArray,
        };
        sr.Sprite = curHoleSpriteArray[0];
    }

    protected override void LogicUpdate()
    {
        if (ispermanent)
        {
            return;
        }

        if (holeDisappearTimer.RunDown())
        {
            SelfDestroy();
        }
        else if (holeDisappearTimer <= lifeTime / 2)
        {
            sr.Sprite = curHoleSpriteArray[1];
        }
    }

    protected override void CreateMoreEffectWhenRemove() => bornCell?.isLockByHole = false;
}
