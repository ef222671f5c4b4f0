namespace Starbloom.UI;

/// <summary>A banner: an animator and the state that shows it.</summary>
public sealed class UI_Anim
{
    public Animator animator = null!;
    [Bind] public ClipState animName = null!;

    public float GetAnimTime() => animator.Clips.Find(animName.Name)?.Length ?? 0;
}
