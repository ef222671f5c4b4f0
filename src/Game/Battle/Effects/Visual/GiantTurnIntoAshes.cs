/*
 * Names the crumbling animation and its template, and sorts the figure through the SortingGroup
 * its node must carry.
 */
namespace Starbloom.Battle;

/// <summary>A charred giant that crumbles.</summary>
public sealed class GiantTurnIntoAshes : BaseEffect
{
    public override string startAnimName => "巨人灰烬";

    public override Template templateForPoolObj => GameConf.Instance.giantExplosionBody;

    public void InitSrSort(int order) => Node.Get<SortingGroup>()!.Order = order;
}
