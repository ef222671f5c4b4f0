namespace Starbloom;

/// <summary>Opens the game's content for a host.</summary>
public static class GameContent
{
    public static ContentStore Open(string? root = null) => new(root ?? ContentStore.FindRoot(), typeof(GameContent).Assembly);
}
