namespace Starbloom.UI;

/// <summary>A slot of a list in which a click chooses one; it bears a mark while it is the chosen one.</summary>
public abstract class ChoiceSlot : Component
{
    [Bind] private Node chooseImg = null!;

    protected Button? chooseBtn => Node.Get<Button>();

    public void Choose(bool isChosen) => chooseImg.Active = isChosen;

    protected override void Created() => chooseBtn.BindLightClick(OnClick);

    /// <summary>For a slot that tells its window itself, rather than being bound by it.</summary>
    protected virtual void OnClick()
    {
    }
}
