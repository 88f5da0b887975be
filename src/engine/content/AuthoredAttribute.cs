namespace Engine.Content;

/// <summary>
/// Marks a field or property that content may set and that <c>Instantiate</c> copies. Its key is its name without
/// a leading underscore and with a small first letter. A non-nullable reference must be set by the end of loading.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
