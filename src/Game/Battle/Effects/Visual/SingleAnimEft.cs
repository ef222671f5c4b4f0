namespace Starbloom.Battle;

/// <summary>An effect that plays its animation once and is gone.</summary>
public class SingleAnimEft : Effect_Anim
{
    public override void EventWhenAnimFinish()
    {
        base.EventWhenAnimFinish();
        SelfDestroy();
    }
}
