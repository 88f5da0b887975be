namespace UI;

/// <summary>A count shown as a row of stars. Animated, they all go out one by one and the new ones light up.</summary>
public sealed class ToggleCollectionShower : Component
{
    [Authored] private ViewToggle[] _views = [];
    [Authored] private float _interval = 0.25f;
    [Authored] private Sound2D _decrease = new(SoundType.ScreenHide);
    [Authored] private Sound2D _increase = new(SoundType.KeyDrop);

    private int _count;

    public void SetVisible(int count, bool playAnimation = false)
    {
        var previous = _count;
        _count = count;
        if (playAnimation)
            Animate(previous);
        else
            Display(count);
    }

    protected override void OnContentReset() => _views = [.. GetAllInChildren<ViewToggle>(includeInactive: true)];

    private void Animate(int shown)
    {
        var (elapsed, isRising, isDone) = (0f, false, false);
        Executable.DoWhile(() => !isDone, Tick).DisposeWith(this);

        void Tick()
        {
            elapsed += Time.Delta;
            if (elapsed <= _interval)
                return;

            elapsed = 0;
            if (isRising)
            {
                // The count may have dropped below us meanwhile; rising on would never meet it.
                shown = Math.Min(shown + 1, _count);
                Display(shown);
                _increase.Play();
            }
            else if (shown > 0)
            {
                Display(--shown);
                _decrease.Play();
            }
            else
            {
                isRising = true;
            }

            isDone = isRising && shown >= _count;
        }
    }

    private void Display(int count)
    {
        for (var i = 0; i < _views.Length; i++)
            _views[i].IsOn = i < count;
    }
}
