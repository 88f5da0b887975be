namespace Engine.Content;

/// <summary>One object as its files describe it, with inheritance and overrides already merged.</summary>
internal sealed class Blueprint(string name)
{
    public string Name { get; set; } = name;

    /// <summary>The object's own keys, such as its position and layer.</summary>
    public Dictionary<string, ContentNode> Settings { get; } = [];

    public OrderedDictionary<string, ComponentBlueprint> Components { get; } = [];

    public List<Blueprint> Children { get; } = [];

    public Blueprint? Parent { get; set; }

    public int Level => Parent is null ? 0 : Parent.Level + 1;
}

/// <summary>One component as its files describe it.</summary>
internal sealed class ComponentBlueprint(Type type, string label, Place place)
{
    public Type Type { get; } = type;

    public string Label { get; } = label;

    /// <summary>Where it was mentioned last, which is where an author would add what it lacks.</summary>
    public Place Place { get; set; } = place;

    public OrderedDictionary<string, Assignment> Values { get; } = [];
}

/// <param name="LevelsBelowRoot">How far up the root of the file lies in which the value was written.</param>
internal sealed record Assignment(ScalarNode Key, ContentNode Value, int LevelsBelowRoot);
