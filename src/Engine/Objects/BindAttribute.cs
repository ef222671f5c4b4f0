namespace Starbloom.Engine;

/// <summary>
/// Marks a member, of any visibility, that a template sets. Left out of the template, an object or component member takes
/// the child with the member's name. A reference that is not nullable must end up set.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BindAttribute : Attribute;
