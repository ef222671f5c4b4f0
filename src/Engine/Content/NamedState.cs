namespace Starbloom.Engine;

/// <summary>A state named in a template, to be looked up once the whole tree is built and its animators have their clips.</summary>
internal readonly record struct NamedState(ClipState State, object Holder, Node Owner, Place Place)
{
    public void Check()
    {
        Animator? animator = AnimatorBeside() ?? Owner.GetInChildren<Animator>(includeInactive: true);
        if (animator == null)
        {
            throw Place.Error($"{Holder.GetType().Name} names the state \"{State.Name}\" but has no animator");
        }

        if (animator.Clips.Find(State.Name) is not { IsOverlay: false })
        {
            throw Place.Error($"{animator.Clips.File} has no state \"{State.Name}\" for {Holder.GetType().Name}");
        }
    }

    private Animator? AnimatorBeside()
    {
        foreach (ContentMember member in ContentMember.Of(Holder.GetType()).Values)
        {
            if (member.Type == typeof(Animator) && member.Get(Holder) is Animator animator)
            {
                return animator;
            }
        }

        return null;
    }
}
