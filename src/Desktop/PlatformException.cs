namespace Starbloom.Desktop;

/// <summary>The machine lacks something that the game cannot run without; the message tells the player what.</summary>
public sealed class PlatformException(string message) : Exception(message);
