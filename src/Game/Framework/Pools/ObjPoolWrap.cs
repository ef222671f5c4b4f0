namespace Starbloom.Veln;

/// <summary>A scope guard that hands a borrowed object back when it is disposed.</summary>
public readonly struct ObjPoolWrap<T>(T value, Action<T>? onRelease) : IDisposable
{
    public void Dispose() => onRelease?.Invoke(value);
}
