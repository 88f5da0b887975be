/*
 * Makes dormant scene objects and components from a blueprint and then fills in the files' values.
 * CreateObjects must run first, since it collects the components and labels that FillComponents
 * works from. Between the two the caller can publish the root, and by the time values are read the
 * whole tree exists, so a path may lead to an object made later. Validation is only booked here.
 */
namespace Engine.Content;

/// <summary>Builds a dormant object tree from a blueprint, doing the work an editor would do.</summary>
internal sealed class TreeBuilder(ContentLibrary library)
{
    private readonly List<(Component Component, ComponentBlueprint Blueprint)> _components = [];
    private readonly Dictionary<Component, string> _labels = [];

    /// <summary>Makes every object, in its place and with its components at their defaults.</summary>
    public SceneObject CreateObjects(Blueprint blueprint, SceneObject? parent = null)
    {
        // Starts on the parent's layer, which is settled by now because children are made after
        // the parent's settings are applied.
        var node = new SceneObject(blueprint.Name, parent?.Transform, isDormant: true) { Layer = parent?.Layer ?? 0 };
        foreach (var (key, value) in blueprint.Settings)
            library.Attempt(value.Place, () => Apply(node, key, value));

        foreach (var description in blueprint.Components.Values)
        {
            var component = (Component)Copier.Construct(description.Type);
            node.Attach(component);
            _components.Add((component, description));
            _labels[component] = description.Label;
        }

        foreach (var child in blueprint.Children)
            CreateObjects(child, node);
        return node;
    }

    /// <summary>Runs the reset hooks, applies the files' values and books the validation.</summary>
    public void FillComponents()
    {
        // Resets all components before the first value is assigned, so that these hooks cannot
        // overwrite what the files say.
        foreach (var (component, blueprint) in _components)
            library.Attempt(blueprint.Place, component.ResetContent);

        foreach (var (component, blueprint) in _components)
        {
            foreach (var (key, value, levelsBelowRoot) in blueprint.Values.Values)
                ReaderFor(component.SceneObject, levelsBelowRoot).Assign(component, key, value);
        }

        foreach (var (component, blueprint) in _components)
            library.ValidateLater(blueprint.Place, () => Validate(component, blueprint));
    }

    private void Validate(Component component, ComponentBlueprint blueprint)
    {
        if (component.IsGone)
            return;

        try
        {
            component.ValidateContent(new ContentReport(library, blueprint.Place));
        }
        finally
        {
            // The hook may fill in what is required, or trip over what is missing; either way this comes after it.
            new ContentReader(library).RequireMembers(component, blueprint.Place, blueprint.Values.ContainsKey);
        }
    }

    /// <summary>
    /// A single number scales both axes: 2 becomes (2, 2).
    /// </summary>
    private static Vector2 ReadScale(ContentNode value) =>
        value is ListNode ? value.AsVector() : new Vector2(value.AsFloat());

    /// <summary>
    /// AsChoice gives an index and rejects unknown tags; a key with nothing after it clears a tag
    /// set by a base.
    /// </summary>
    private string ReadTag(ContentNode value) =>
        value.IsNull ? "" : library.Project.Tags[value.AsChoice(library.Project.Tags, "tag")];

    /// <summary>
    /// A value that a nested file writes on its own root has level 0, so '/' is that object. An
    /// override from a file whose root lies two levels up has level 2, and '/' is that outer root.
    /// </summary>
    private ContentReader ReaderFor(SceneObject owner, int levelsBelowRoot)
    {
        var fileRoot = owner;
        for (var i = 0; i < levelsBelowRoot; i++)
            fileRoot = fileRoot.Transform.Parent!.SceneObject;
        return new ContentReader(library, new ObjectScope(owner, fileRoot, _labels));
    }

    private void Apply(SceneObject node, string key, ContentNode value)
    {
        var transform = node.Transform;
        // Keys such as 'base' and 'with' also arrive here and match no case; BlueprintReader has
        // dealt with them.
        switch (key)
        {
            case "active": node.IsActive = value.AsBool(); break;
            case "layer": node.Layer = value.AsChoice(library.Project.Layers, "layer"); break;
            case "tag": node.Tag = ReadTag(value); break;
            case "position": transform.LocalPosition = value.AsVector(); break;
            case "depth": transform.LocalDepth = value.AsFloat(); break;
            case "angle": transform.LocalAngle = value.AsFloat(); break;
            case "scale": transform.LocalScale = ReadScale(value); break;
        }
    }
}
