/*
 * Turns a template path into a blueprint tree by laying a file's own keys over what its base
 * gives. ReadFile fills in the parameters, Begin reads the base through ReadFile again, and Merge
 * then applies the file's keys in written order, recursing through MergeChild for nested objects.
 * Later writes win, so the base has to come first. The set of paths being read is shared by this
 * recursion and stops a template that leads back to itself.
 */
namespace Engine.Content;

/// <summary>Merges a template's file with its bases and nested instances into one blueprint.</summary>
internal sealed class BlueprintReader(ContentLibrary library)
{
    private const string Removal = "remove";

    private static readonly string[] Keys =
    [
        "base", "with", "params", "abstract", "name", "components", "children",
        "active", "layer", "tag", "position", "depth", "angle", "scale",
    ];

    /// <summary>
    /// Holds the paths on the current chain of reads, not those already finished: one template may
    /// be nested many times side by side.
    /// </summary>
    private readonly HashSet<string> _reading = [];

    public Blueprint ReadFile(string path, string name) => ReadFile(path, name, new MapNode(default, []));

    private Blueprint ReadFile(string path, string name, MapNode arguments)
    {
        var file = library.Files.Parse(path);
        // Thrown before the try, so that the finally does not take out the entry of the outer read
        // that is still running.
        if (!_reading.Add(path))
            throw file.Error("this template contains or inherits from itself");

        try
        {
            file = ApplyParameters(file, arguments);
            var root = Begin(file, name);
            Merge(root, file, root);
            root.Name = file["name"]?.AsText() ?? name;
            return root;
        }
        finally
        {
            _reading.Remove(path);
        }
    }

    /// <summary>The file with its parameters filled in, and those that belong to its base handed on.</summary>
    private MapNode ApplyParameters(MapNode file, MapNode arguments)
    {
        // If the base declares size: 1 and color: red and this file has with: {color: blue}, only
        // size is inherited. An argument size: 3 then hands on {size: 3, color: blue}, while an
        // argument color is refused.
        var inherited = InheritedParameters(file, []);
        var declared = inherited.OverriddenBy(file.Section("params"));
        foreach (var (key, _) in arguments.Entries)
        {
            if (!declared.Has(key.Text) && file.Section("with").Has(key.Text))
                throw key.Error($"the base has settled '{key.Text}' in its 'with'; override the member that it sets");

            key.AsChoice(declared.Keys, "parameter");
        }

        if (declared.Entries.Count == 0)
            return file;

        var values = declared.OverriddenBy(arguments);
        file = new Parameters(values).Substitute(file.Without("params")).AsMap();
        if (inherited.Entries.Count == 0)
            return file;

        var handedOn = values.Only(inherited.Has).OverriddenBy(file.Section("with"));
        return file.OverriddenBy(new MapNode(file.Place, [(new ScalarNode(file.Place, "with"), handedOn)]));
    }

    /// <summary>The parameters of a file's bases, with their defaults, less those that a "with" has settled.</summary>
    private MapNode InheritedParameters(MapNode file, HashSet<string> seen)
    {
        // A base that is itself chosen by a parameter is not known yet, and a circle is reported when it is read.
        if (file["base"] is not ScalarNode id || id.Text.Contains('$') || !seen.Add(id.Text))
            return new MapNode(file.Place, []);

        var above = library.Files.Parse(PathOf(id));
        var settled = file.Section("with");
        // Nearer files win over farther ones, and settled keys are taken out last, so that a
        // 'with' also hides what the base inherited.
        return InheritedParameters(above, seen).OverriddenBy(above.Section("params")).Only(key => !settled.Has(key));
    }

    private string PathOf(ContentNode id) =>
        library.Locate(ContentLibrary.FolderOf(typeof(Template)), id.AsText(), id.Place);

    /// <summary>What an object is before its own keys apply: its base, or nothing.</summary>
    private Blueprint Begin(MapNode description, string name)
    {
        if (description["base"] is not { } id)
            return new Blueprint(name);

        var blueprint = ReadFile(PathOf(id), name, description.Section("with"));
        // The base may name itself in its file; an instance goes by the name it is given here.
        blueprint.Name = name;
        return blueprint;
    }

    private void Merge(Blueprint target, MapNode description, Blueprint fileRoot)
    {
        foreach (var (key, value) in description.Entries)
        {
            library.Attempt(key.Place, () =>
            {
                switch (Keys[key.AsChoice(Keys, "key")])
                {
                    case "with" when description["base"] is null:
                        throw key.Error("'with' needs a 'base' beside it");
                    case "name" or "params" or "abstract" when target != fileRoot:
                        throw key.Error($"'{key.Text}' belongs at the top of a file");
                    case "components":
                        // Counted while the file's root has no parent. The distance stays the same
                        // when this tree is nested elsewhere, which lets TreeBuilder find the root
                        // again.
                        var levels = target.Level - fileRoot.Level;
                        ForEach(value, (type, values) => MergeComponent(target, type, values, levels));
                        break;
                    case "children":
                        ForEach(value, (name, child) => MergeChild(target, name, child, fileRoot));
                        break;
                    default:
                        target.Settings[key.Text] = value;
                        break;
                }
            });
        }
    }

    private void ForEach(ContentNode map, Action<ScalarNode, ContentNode> merge)
    {
        foreach (var (key, value) in map.AsMap().Entries)
            library.Attempt(key.Place, () => merge(key, value));
    }

    private void MergeComponent(Blueprint owner, ScalarNode key, ContentNode values, int levelsBelowRoot)
    {
        if (values is ScalarNode { Text: Removal })
        {
            owner.Components.RemoveAt(key.AsChoice([.. owner.Components.Keys], "inherited component"));
            return;
        }

        if (!owner.Components.TryGetValue(key.Text, out var component))
        {
            // 'Sprite#left' gives the class Sprite and the label left; plain 'Sprite' serves as
            // both. The whole key identifies the component, so these two can sit side by side.
            var words = key.Text.Split('#', 2);
            component =
                new ComponentBlueprint(library.Types.Find(words[0], typeof(Component), key), words[^1], key.Place);
            owner.Components.Add(key.Text, component);
        }

        component.Place = key.Place;
        // Members not mentioned keep their inherited assignment, with the level of the file that
        // wrote it.
        foreach (var (member, value) in values.AsMap().Entries)
            component.Values[member.Text] = new Assignment(member, value, levelsBelowRoot);
    }

    private void MergeChild(Blueprint parent, ScalarNode key, ContentNode value, Blueprint fileRoot)
    {
        var isRemoval = value is ScalarNode { Text: Removal };
        // A removal or a path such as 'Arm/Hand' must lead to an existing object. A plain name may
        // find nothing, and then makes a new child.
        var child = isRemoval || key.Text.Contains('/')
            ? TreePath.Follow(parent, key.Text, key, it => it.Name, it => it.Children, _ => null)
            : parent.Children.Find(it => it.Name == key.Text);

        if (isRemoval)
        {
            child!.Parent!.Children.Remove(child);
            return;
        }

        var description = value.AsMap();
        // A new base for an existing child discards what it had inherited but keeps its name and
        // its position among its siblings. Replace sets the parent before Merge runs, because
        // Merge counts levels through it.
        if (child is null || description["base"] is not null)
            child = Replace(child, Begin(description, child?.Name ?? key.Text), child?.Parent ?? parent);
        Merge(child, description, fileRoot);
    }

    private static Blueprint Replace(Blueprint? old, Blueprint child, Blueprint parent)
    {
        child.Parent = parent;
        if (old is null)
            parent.Children.Add(child);
        else
            parent.Children[parent.Children.IndexOf(old)] = child;
        return child;
    }
}
