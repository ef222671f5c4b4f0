/*
 * Shows either a hint or the page of one kind, never both. AlmanacPanel calls ShowNull when it
 * refills its cards and ShowInfo when one is chosen; a subclass builds its page there from Show
 * and Describe.
 */
using System.Globalization;

namespace Starbloom.UI;

/// <summary>The page of the almanac that describes the chosen kind.</summary>
public abstract class AlmanacInfo<TItem> : Component
    where TItem : class
{
    [Bind] private ScrollView page = null!;
    [Bind] private Portrait portrait = null!;
    [Bind] private Label nameTmp = null!;
    [Bind] private Label descTmp = null!;

    /// <summary>Stands in for the page while no kind is chosen.</summary>
    [Bind] private Node hint = null!;

    public abstract void ShowInfo(TItem item);

    public void ShowNull()
    {
        (hint.Active, page.Node.Active) = (true, false);
        nameTmp.Text = descTmp.Text = "";
        portrait.Clear();
    }

    protected void Show(Sprite icon, Template template, string name)
    {
        (hint.Active, page.Node.Active) = (false, true);
        // Otherwise a new kind would open where the last one was scrolled to.
        page.Offset = 0;
        nameTmp.Text = name;
        portrait.Show(icon, template);
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the system language.
    /// </summary>
    protected void Describe(string format, params ReadOnlySpan<object?> values) =>
        descTmp.Text = string.Format(CultureInfo.InvariantCulture, format, values);
}
