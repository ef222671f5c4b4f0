namespace Starbloom.Battle;

/// <summary>Rolls turf out over the middle lane, its two neighbours or the two outer lanes.</summary>
public sealed class RollTurf : Component
{
    private static readonly string[] ClipNames = ["卷3路草皮", "卷24路草皮", "卷15路草皮"];

    public int index;

    /// <summary>Shown only while it rolls.</summary>
    public Node[] otherToHideAndShowList = [];

    [Bind] private Node turf = null!;

    private Action? onComplete;

    private Animator anim => Node.Get<Animator>()!;

    public void Show(Action? completed)
    {
        onComplete = completed;
        ShowRolls(true);
        turf.Active = anim.Enabled = true;
        if (index >= 0 && index < ClipNames.Length)
        {
            anim.Play(ClipNames[index]);
        }

        AudioManager.Ins.PlayRollTurfSfx();
    }

    public void OnShowComplete()
    {
        onComplete?.Invoke();
        ShowRolls(false);
    }

    protected override void Created()
    {
        turf.Active = anim.Enabled = false;
        ShowRolls(false);
    }

    private void ShowRolls(bool isShown) => Array.ForEach(otherToHideAndShowList, roll => roll.Active = isShown);
}
