using System.Runtime.InteropServices;
using Engine.Content;

namespace Engine;

/// <summary>A named node of a scene or template: a transform and the components that give it meaning.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<Component> _components = [];
    private bool _isActive = true;
    private int _layer;

    /// <summary>Makes an empty, active object in the running scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, isDormant: parent?.SceneObject.IsDormant ?? false) => RefreshActivity();

    internal SceneObject(string name, Transform? parent, bool isDormant)
    {
        Name = name;
        IsDormant = isDormant;
        Transform = new Transform(this);
        Transform.Attach(parent);
    }

    public string Name { get; set; }

    /// <summary>One of the project's tags, or empty.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, an index into <see cref="Layers"/>. Children keep their own.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value == _layer)
                return;

            _layer = value;
            Announce<ILayerListener>(static listener => listener.OnLayerChanged());
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch; it is in play only while its ancestors' are on too.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>True for the objects of a template, which can be read and copied but never run.</summary>
    public bool IsDormant { get; }

    public bool IsGone { get; private set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal bool SurvivesLoads { get; private set; }

    /// <summary>How often the object has come into play, by which work can tell that it was away meanwhile.</summary>
    internal int ActivationCount { get; private set; }

    internal bool IsDying { get; set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Adds a component, letting <paramref name="configure"/> set it up before any of its callbacks.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        if (IsDormant)
            component.ResetContent();

        configure?.Invoke(component);
        component.Create();
        component.RefreshLiveness();
        return component;
    }

    /// <summary>A live copy of this tree, with its local pose under <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Launch(Copier.CopyTree(this, parent));

    /// <summary>A live copy of this tree, standing at a place in the world before any of its callbacks runs.</summary>
    public SceneObject Instantiate(Vector2 position, float angle = 0, Transform? parent = null)
    {
        var copy = Copier.CopyTree(this, parent);
        copy.Transform.Place(position, angle);
        return Launch(copy);
    }

    /// <summary>Keeps the tree that this object belongs to when another scene is loaded.</summary>
    public void SurviveSceneLoads() => Transform.Root.SceneObject.SurvivesLoads = true;

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDormant)
            throw new InvalidOperationException($"'{this}' belongs to a template and cannot be destroyed.");

        Runtime.Current.Lifecycle.Doom(this);
    }

    public void Destroy(float afterSeconds) => Schedule.After(afterSeconds, Destroy, this);

    /// <summary>Takes the object out of a template that is loading, at once. For content hooks.</summary>
    public void RemoveFromTemplate()
    {
        if (!IsDormant)
            throw new InvalidOperationException($"'{this}' is in play: destroy it instead.");

        foreach (var component in Tree().SelectMany(node => node.Components))
            component.MarkGone();
        Transform.Detach();
        MarkGone();
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Bind(this);
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Sets the switch of an object that is still being put together, without waking it.</summary>
    internal void PresetActive(bool isActive) => _isActive = isActive;

    internal void RefreshActivity()
    {
        if (ShouldBeInPlay() != IsActiveInScene)
            Lifecycle.RefreshActivity([this]);
    }

    /// <summary>Brings the tree's flags up to date and collects the components that have to follow suit.</summary>
    internal void UpdateActivityFlags(List<Component> affected)
    {
        if (ShouldBeInPlay() == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
            ActivationCount++;

        affected.AddRange(_components);
        foreach (var child in Transform.ChildSpan)
            child.SceneObject.UpdateActivityFlags(affected);
    }

    internal void AnnounceAncestryChange()
    {
        Announce<IAncestryListener>(static listener => listener.OnAncestryChanged());
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.AnnounceAncestryChange();
    }

    internal void MarkGone()
    {
        IsGone = true;
        foreach (var child in Transform.ChildSpan)
            child.SceneObject.MarkGone();
    }

    private static SceneObject Launch(SceneObject copy)
    {
        copy.RefreshActivity();
        return copy;
    }

    private bool ShouldBeInPlay() =>
        _isActive && !IsDormant && !IsDying && Transform.Parent?.SceneObject.IsActiveInScene != false;

    private void Announce<T>(Action<T> tell)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T listener && _components[i].IsLive)
                tell(listener);
        }
    }
}

/// <summary>A live component that hears when its object moves to another layer.</summary>
internal interface ILayerListener
{
    void OnLayerChanged();
}

/// <summary>A live component that hears when its object, or one above it, gets another parent.</summary>
internal interface IAncestryListener
{
    void OnAncestryChanged();
}
