namespace UI;

/// <summary>Appears while an object is dragged, and removes it if it is dropped here.</summary>
public sealed class TrashArea : Component
{
    private Dragger2D? _dragger;
    private IDisposable? _disposable;
    private SceneObject? _selected;

    protected override void OnCreated() => _dragger = Scenes.Find<Dragger2D>();

    protected override void OnEnabled()
    {
        if (_dragger is not { IsBusy: true } dragger)
            return;

        // The watch outlives the showing: the area is hidden as the drag ends, before it has seen the drop.
        _selected = dragger.Current;
        _disposable?.Dispose();
        _disposable = Executable.WaitForTrue(() => !dragger.IsBusy || !Fingers.IsPrimaryHeld, OnDropped);
    }

    protected override void OnDestroyed() => _disposable?.Dispose();

    private void OnDropped()
    {
        if (_selected is not { IsGone: false } dropped || !this.Widget.Contains(Fingers.PointerPosition))
            return;

        // What the finger holds may be only a part of the object, such as a hostage's arm.
        if (dropped.GetInParents<IGameObject>() is { } levelObject)
            levelObject.Remove();
        else
            dropped.Destroy();
    }
}
