namespace UI;

/// <summary>Appears while an object is dragged, and removes it if it is dropped here.</summary>
public sealed class TrashArea : Component
{
    private Widget _rectTransform = null!;
    private Dragger2D? _dragger;
    private IDisposable? _disposable;
    private SceneObject? _selected;
    private bool _hasBeenOutside;

    private bool IsUnderPointer => _rectTransform.Contains(Fingers.PointerPosition);

    protected override void OnCreated() => (_rectTransform, _dragger) = (this.Widget, Scenes.Find<Dragger2D>());

    protected override void OnEnabled()
    {
        if (_dragger is not { IsBusy: true } dragger)
            return;

        // The watch outlives the showing: the area is hidden as the drag ends, before it has seen the drop.
        (_selected, _hasBeenOutside) = (dragger.Current, false);
        _disposable?.Dispose();
        _disposable = Executable.WaitForTrue(() => !dragger.IsBusy || !Fingers.IsPrimaryHeld, OnDropped);
    }

    // The area may appear on top of the object that was just picked, and a mere click must not remove that.
    protected override void OnFrame() => _hasBeenOutside |= !IsUnderPointer;

    protected override void OnDestroyed() => _disposable?.Dispose();

    private void OnDropped()
    {
        if (_selected is not { IsGone: false } dropped || !_hasBeenOutside || !IsUnderPointer)
            return;

        // What the finger holds may be only a part of the object, such as a hostage's arm.
        if (dropped.GetInParents<IGameObject>() is { } levelObject)
            levelObject.Remove();
        else
            dropped.Destroy();
    }
}
