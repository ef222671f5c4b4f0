/*
 * Plays each banner through one shared routine, which shows it, waits for its clip and hides it.
 * The sound is started beside the routine and does not wait for the clip.
 */
namespace Starbloom.UI;

/// <summary>Plays the battle's banners.</summary>
public sealed class UI_AnimWindow : Component
{
    [Bind] private UI_Anim readyAnim = null!;
    [Bind] private UI_Anim failAnim = null!;
    [Bind] private UI_Anim aBigWaveZombie = null!;
    [Bind] private UI_Anim lastAttack = null!;

    public void PlayReadyAnim(Action? action)
    {
        DelayExecuteAction(readyAnim, action);
        AudioManager.Ins.PlayGoodReadyStartSfx();
    }

    public void PlayBigWaveZombie(Action? action)
    {
        DelayExecuteAction(aBigWaveZombie, action);
        AudioManager.Ins.PlayBigWaveZombieSfx();
    }

    public void PlayLastAttack()
    {
        DelayExecuteAction(lastAttack, null);
        AudioManager.Ins.PlayLastWaveZombieSfx();
    }

    public void PlayFailAnim(Action? action)
    {
        DelayExecuteAction(failAnim, action);
        AudioManager.Ins.PlayFailSfx();
    }

    private async Routine DelayExecuteAction(UI_Anim anim, Action? action)
    {
        anim.animator.Node.Active = true;
        anim.animator.Play(anim.animName.Name);
        // A clip that is not found counts as 0 seconds long, so the banner then gets no showing
        // time.
        await Wait(anim.GetAnimTime());
        anim.animator.Node.Active = false;
        // Runs after the banner is hidden; PlayLastAttack passes null and so ends here.
        action?.Invoke();
    }
}
