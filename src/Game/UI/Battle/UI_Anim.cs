namespace Starbloom.UI;

/// <summary>A banner: an animator and the state that shows it.</summary>
public sealed class UI_Anim
{
    public Animator animator = null!;
    public string animName = "";

    public float GetAnimTime() => animator.Clips.Find(animName)?.Length ?? 0;
}
