namespace Starbloom.Battle;

/// <summary>Rolls turf out over the middle lane, its two neighbours or the two outer lanes.</summary>
public sealed class RollTurf : Component
{
    public int index;

    /// <summary>Shown only while it rolls.</summary>
    public Node[] otherToHideAndShowList = [];

    [Bind] private Node turf = null!;

    /// <summary>The roll of each index.</summary>
    [Bind] private ClipState[] rollStates = [new("卷3路草皮"), new("卷24路草皮"), new("卷15路草皮")];

    private Action? onComplete;

    private Animator anim => Node.Get<Animator>()!;

    public void Show(Action? completed)
    {
        onComplete = completed;
        ShowRolls(true);
        turf.Active = anim.Enabled = true;
        if (index >= 0 && index < rollStates.Length)
        {
            anim.Play(rollStates[index].Name);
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
