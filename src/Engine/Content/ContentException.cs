namespace Starbloom.Engine;

/// <summary>A mistake in the content; the message names the file and the place.</summary>
public sealed class ContentException(string message) : Exception(message);
