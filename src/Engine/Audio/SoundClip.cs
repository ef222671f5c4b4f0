namespace Starbloom.Engine;

/// <summary>A sound or a piece of music, by its content name.</summary>
public sealed record SoundClip(string Name);
