namespace Starbloom.Engine;

/// <summary>A control that is clicked: pressed and released over it.</summary>
public sealed class Button : Control, ITemplateChecked
{
    public event Action? Clicked;

    /// <summary>A public method of a component on or above the node, for a template to bind the click to.</summary>
    public string? Calls { get; init; }

    public void RemoveAllListeners() => Clicked = null;

    void ITemplateChecked.CheckTemplate(Place place)
    {
        if (Calls != null)
        {
            Clicked += FindAbove(Node) ?? throw place.Error($"nothing on or above the button has the method \"{Calls}\"");
        }
    }

    private protected override void Click() => Clicked?.Invoke();

    private Action? FindAbove(Node? node) => node == null ? null : node.FindAction(Calls!) ?? FindAbove(node.Parent);
}
