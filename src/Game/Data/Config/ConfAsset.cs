namespace Starbloom.Data;

/// <summary>A configuration asset that is loaded by resource name on first use and then kept.</summary>
public abstract class ConfAsset<T> : Asset
    where T : ConfAsset<T>, new()
{
    private static readonly PerRun<T> instance = new();

    /// <summary>A missing asset is a broken build: every access logs the error and gives an unchecked null.</summary>
    protected static T Load(string resourceName, string? errorWhenMissing = null)
    {
        T? asset = instance.Value ??= Resources.Load<T>(resourceName);
        if (asset == null && errorWhenMissing != null)
        {
            Log.Error(errorWhenMissing);
        }

        return asset!;
    }
}
