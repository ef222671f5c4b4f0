namespace Starbloom.UI;

/// <summary>A tab: a button that bears a mark while what it opens is shown.</summary>
public sealed class Tab : Component, ITemplateChecked
{
    [Bind] private Node mark = null!;

    public Button Button { get; private set; } = null!;

    public void Open(bool isOpen) => mark.Active = isOpen;

    void ITemplateChecked.CheckTemplate(Place place) =>
        Button = Node.Get<Button>() ?? throw place.Error($"{nameof(Tab)} needs a {nameof(Button)} beside it");
}
