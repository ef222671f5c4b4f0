namespace Starbloom.Plants;

/// <summary>The crab nut's long-blade skin. Wear only changes its look, so its blades keep their full damage.</summary>
public sealed class CancerNut_LongBlade : CancerNut, ITemplateChecked
{
    [Bind] private CancerNut_LongBladeInfo skinInfo = null!;

    protected override void InFullStateAdditional() => rigController!.SetAttachment(skinInfo.slotName, skinInfo.fullName);

    protected override void InHalfState() => rigController!.SetAttachment(skinInfo.slotName, skinInfo.halfName);

    protected override void InWornState() => rigController!.SetAttachment(skinInfo.slotName, skinInfo.wornName);

    /// <summary>The slot is a text, so that only the built figure can tell whether it is there.</summary>
    void ITemplateChecked.CheckTemplate(Place place)
    {
        Node? slot = Node.GetInChildren<RigColorController>()?.Node.Find(skinInfo.slotName);
        if (slot?.Get<SpriteRenderer>() == null)
        {
            throw place.Error($"its {nameof(RigColorController)} has no slot \"{skinInfo.slotName}\" with a picture");
        }
    }

    protected override void AttackEft(Vector2 point, int sortingOrder)
    {
        Effect_Anim slash = PoolManager.Ins.GetObj<Effect_Anim>(EffectConf.Instance.clawAtkEft);
        slash.InitAnimEffect(point, null);
        slash.SetAnimSort(sortingOrder + 1);
    }
}
