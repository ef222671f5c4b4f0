namespace Starbloom.UI;

/// <summary>A slot of a list in which a click chooses one; it bears a mark while it is the chosen one.</summary>
public abstract class ChoiceSlot : Component
{
    [Bind] private Node chooseImg = null!;

    public void Choose(bool isChosen) => chooseImg.Active = isChosen;

    protected override void Created() => Node.Get<Button>().BindLightClick(OnClick);

    protected abstract void OnClick();
}
