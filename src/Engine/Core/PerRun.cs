namespace Starbloom.Engine;

/// <summary>Holds static state that starts from its default in every run of the app, since one process may boot many.</summary>
public sealed class PerRun<T>
{
    private App? owner;
    private T? value;

    public ref T? Value
    {
        get
        {
            if (owner != App.Current)
            {
                owner = App.Current;
                value = default;
            }

            return ref value;
        }
    }
}
