/*
 * The scene's input panel and an own FakeInputPanel both feed the same three handlers. A press
 * makes SelectListener choose who gets the gesture, and its moves and release then go to that
 * listener, and to the picker too when an object is being dragged.
 */
namespace Humans;

/// <summary>Gives each gesture on the play field to the dragger if it picked something, else to the camera.</summary>
public sealed class InputDestributer : Component
{
    [Authored] private CameraMover _cameraMover = null!;
    [Authored] private Dragger2D _objectsMover = null!;
    [Authored] private ObjectPicker2D _objectsPicker = null!;

    private InputPanel? _inputPanel;
    private FakeInputPanel _fakeInputPanel = null!;
    private IScreenInputListener? _currentListener;
    private IScreenInputListener? _additionalListener;

    /// <summary>Sticks an object that was just created to the finger that asked for it.</summary>
    public void HandleCreatedObject(IGameObject obj, Vector2 screenPosition)
    {
        // This only starts the panel's polling and raises no PointerDown, so SelectListener
        // doesn't run and the listeners are set by hand below.
        _fakeInputPanel.OnPointerDown(screenPosition);
        _objectsPicker.SetAsPicked(obj);
        (_currentListener, _additionalListener) = (_objectsMover, _objectsPicker);
        _objectsMover.OnPointerDown(screenPosition);
    }

    protected override void OnCreated()
    {
        // Searched before the fake panel is added, as that is an InputPanel too and could be found
        // in its place.
        if ((_inputPanel = Scenes.Find<InputPanel>()) is not null)
            ListenTo(_inputPanel);
        ListenTo(_fakeInputPanel = SceneObject.Add<FakeInputPanel>());
    }

    private void ListenTo(InputPanel panel)
    {
        panel.PointerDown += OnPointerDown;
        panel.Drag += OnDrag;
        panel.PointerUp += OnPointerUp;
    }

    private void OnPointerDown(Vector2 position) => SelectListener(position).OnPointerDown(position);

    private IScreenInputListener SelectListener(Vector2 position)
    {
        // The picker must see the press first, since its pick decides whether the dragger is busy.
        _objectsPicker.OnPointerDown(position);
        if (!_objectsMover.IsBusy)
            return _currentListener = _cameraMover;

        _additionalListener = _objectsPicker;
        return _currentListener = _objectsMover;
    }

    private void OnDrag(Vector2 position)
    {
        _currentListener?.OnPointerMove(position);
        _additionalListener?.OnPointerMove(position);
    }

    private void OnPointerUp()
    {
        _currentListener?.OnPointerUp();
        _additionalListener?.OnPointerUp();
        // The camera branch of SelectListener doesn't reset this, so the picker would otherwise
        // also receive the next camera gesture.
        _additionalListener = null;
    }
}
