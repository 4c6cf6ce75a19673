namespace Cubevolley.Platform;

/// <summary>
/// On a private field: copies carry it over like a public one. On a plain class: copies get their own instance, so that
/// the references it holds are redirected too.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
