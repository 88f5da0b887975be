using Engine.Content;

namespace Engine;

/// <summary>Holds the root objects of the running scene and exchanges them for another scene's.</summary>
internal sealed class Stage
{
    private readonly List<SceneObject> _roots = [];
    private (Scene Scene, TaskCompletionSource Loaded)? _pending;

    public IReadOnlyList<SceneObject> Roots => _roots;

    public Scene? Scene { get; private set; }

    public void AddRoot(SceneObject root) => _roots.Add(root);

    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    public Task Load(Scene scene)
    {
        // Whoever asked first must not go on to set up a scene that never came.
        var superseded = _pending?.Loaded;
        var loaded = new TaskCompletionSource();
        _pending = (scene, loaded);
        superseded?.SetCanceled();
        return loaded.Task;
    }

    public void FinishPendingLoad()
    {
        if (_pending is not var (scene, loaded))
            return;

        _pending = null;
        Clear(keepSurvivors: true);
        Runtime.Current.Scheduler.ReleaseOrphans();
        Scene = scene;
        Lifecycle.RefreshActivity(Copier.CopyChildren(scene.Root));
        loaded.SetResult();
    }

    public void Clear(bool keepSurvivors)
    {
        DestroyRoots(root => !root.SurvivesLoads);
        if (!keepSurvivors)
            DestroyRoots(_ => true);
    }

    private void DestroyRoots(Func<SceneObject, bool> isDoomed)
    {
        // Dying objects may leave new ones behind, such as debris.
        while (_roots.Where(isDoomed).ToArray() is { Length: > 0 } doomed)
            Lifecycle.DestroyNow(doomed);
    }
}
