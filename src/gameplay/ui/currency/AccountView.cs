/*
 * Listens to a wallet and, when the account of its own currency changes, shows the difference and
 * counts from the old balance to the new. Assign must come first and may be repeated, moving the
 * subscription from the old wallet to the new. Gains go through PlayGain, which adds up those in
 * quick succession and replaces the animations of the one before; other changes only show their
 * delta and count.
 */
namespace UI;

/// <summary>A counter that follows one currency of a wallet, and makes a show of every change.</summary>
public sealed class AccountView : Component
{
    private const float CountSeconds = 2.5f;
    private const float DeltaHoldSeconds = 1.7f;
    private const float DeltaFadeSeconds = 0.75f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.4f;

    private readonly CompositeDisposable _animations = [];

    [Authored] private SimpleShowableView _view = null!;
    [Authored] private Color _spendColor = Color.White;
    [Authored] private Color _addColor = Color.White;
    [Authored] private string _addFormat = "+{0}";
    [Authored] private bool _useScaleAnimation = true;
    [Authored] private CurrencyAsset _currency = null!;
    [Authored] private Label? _deltaText;
    [Authored] private Button? _button;
    [Authored] private ParticleTargetEmitter? _particle;

    private IWallet? _wallet;
    private int _lastDelta;

    public event Action<CurrencyAsset>? Clicked;

    public CurrencyAsset Currency => _currency;

    public void Assign(IWallet wallet)
    {
        // The previous wallet is let go first; assigning the same one twice would otherwise handle
        // each change twice.
        _wallet?.BalanceChanged -= OnBalanceChanged;
        _wallet = wallet;
        wallet.BalanceChanged += OnBalanceChanged;

        _view.Assign(_currency);
        _view.Text = (wallet.Content.FirstOrDefault(IsShown)?.Amount ?? 0).ToString();
    }

    /// <param name="current">The balance after the change.</param>
    public void Set(int current, int delta)
    {
        if (delta > 0)
        {
            PlayGain(current, delta);
            return;
        }

        ShowDelta(delta.ToString(), _spendColor);
        // The old balance is worked back from the new: with 70 left and a delta of -30, the count
        // runs from 100 to 70.
        _view.PlayTextAnimation(current - delta, current, CountSeconds);
    }

    protected override void OnCreated() => _button?.OnAnimationEndClick(() => Clicked?.Invoke(_currency));

    protected override void OnDestroyed()
    {
        // The wallet may outlive this view, and its event would go on calling a destroyed one.
        _wallet?.BalanceChanged -= OnBalanceChanged;
        _animations.Dispose();
    }

    private bool IsShown(IAccount account) => account.CurrencyID == _currency.ID;

    private void OnBalanceChanged(IWallet wallet, IAccount account, int delta)
    {
        if (IsShown(account))
            Set(account.Amount, delta);
    }

    private void PlayGain(int current, int delta)
    {
        // Also drops the delay that would have reset the running sum, so the sum lives on into
        // this gain.
        _animations.Clear();

        // Gains in quick succession float up as one sum.
        _lastDelta += delta;
        ShowDelta(string.Format(_addFormat, _lastDelta), _addColor);
        // The sum returns to 0 only after CountSeconds without another gain: 10 and then 5 a
        // second later show +15 in the default format.
        _animations.Add(Executable.Delay(CountSeconds, () => _lastDelta = 0));

        if (_useScaleAnimation)
            _animations.Add(_view.TextContainer.Transform.DOScaleLoop(PulseScale, PulseSeconds, CountSeconds));

        // The particles get this gain alone, not the sum, since earlier gains have already played
        // theirs.
        _particle?.Play(Vector2.Zero, _view.IconContainer.Transform.Position, delta).Forget();
        _animations.Add(_view.PlayTextAnimation(current - delta, current, CountSeconds));
    }

    private void ShowDelta(string text, Color color)
    {
        if (_deltaText is not { } label)
            return;

        // A fade left from the last change would otherwise go on changing the colour of the new
        // text.
        label.StopTweens();
        label.Text = text;
        label.Color = color;
        Tween.To(label, () => label.Color, faded => label.Color = faded, color.WithAlpha(0), DeltaFadeSeconds)
            .Delayed(DeltaHoldSeconds);
    }
}
