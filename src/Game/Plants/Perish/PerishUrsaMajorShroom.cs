namespace Starbloom.Plants;

/// <summary>The great bear in perish colours. It has no card and counts as the plain one.</summary>
public sealed class PerishUrsaMajorShroom : UrsaMajorShroom;
