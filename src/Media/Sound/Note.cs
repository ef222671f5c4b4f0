namespace Starbloom.Media;

/// <summary>A note to play; times are seconds.</summary>
internal readonly record struct Note(Voice Voice, int Key, float Start, float Length, int Velocity);
