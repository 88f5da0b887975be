namespace Data;

/// <summary>Marks a field that is kept in a save file, under the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
