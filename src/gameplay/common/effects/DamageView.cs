/*
 * Adds up the hits on each assigned damageable and shows every sum as a pooled text view. Assign
 * gives a damageable its own batch, and Collect adds hits to it and schedules ShowBatches.
 * ShowBatches then empties the batches into views, which return to the cache after ShowTime. A
 * batch with an amount of 0 counts as empty, and both Collect and ShowBatches rely on that.
 */
namespace Common;

/// <summary>Shows floating damage numbers. Hits that one target takes within two frames make one number.</summary>
public sealed class DamageView : Component
{
    private const int BatchFrames = 2;
    private const float ShowTime = 1.3f;
    private const string AmountPlaceholder = "{0.0}";

    private readonly Queue<TextView> _cache = new();
    private readonly OrderedDictionary<IDamageable, Batch> _batchingData = [];

    [Authored] private TextView _prefab = null!;
    [Authored] private Curve _damageValue = null!;
    [Authored] private FloatMinMax _size = new(1, 2);
    [Authored] private Gradient _damageColor = null!;
    [Authored] private Color _lethalColor = new(1, 0, 0, 1);
    [Authored] private string _damageFormat = "-{0.0}";
    [Authored] private string _lethalDamageFormat = "-{0.0} Dead!";
    [Authored] private Transform? _container;

    private IDisposable? _batching;

    /// <summary>Shows the numbers of a damageable until the handle is disposed.</summary>
    public IDisposable Assign(IDamageable damageable)
    {
        var batch = new Batch();
        _batchingData.Add(damageable, batch);
        return damageable.Subscribe(result => Collect(batch, result));
    }

    protected override void OnCreated() => _container ??= new SceneObject("Damage Views").Transform;

    private void Collect(Batch batch, IDamageResult? result)
    {
        // The negated comparison also turns away NaN, which would otherwise spoil the sum for
        // good.
        if (IsGone || result is null || !result.Total.HasLocation(out var location) || !(result.Total.Amount > 0))
            return;

        // The number appears where the first hit of the batch landed; later hits only add to the
        // amount.
        if (batch.Amount == 0)
            batch.Point = location.Origin;

        batch.Amount += result.Total.Amount;
        // One lethal hit marks the whole batch, whatever order the hits come in.
        batch.IsLethal |= result.IsLethal;
        // The first hit of any target starts the wait and later ones do not extend it, so steady
        // fire still shows numbers.
        _batching ??= Schedule.AfterFrames(BatchFrames, ShowBatches, this);
    }

    private void ShowBatches()
    {
        // Cleared first, so that the next hit can schedule another round.
        _batching = null;
        foreach (var batch in _batchingData.Values)
        {
            if (batch.Amount > 0)
            {
                Show(batch);
                (batch.Amount, batch.IsLethal) = (0, false);
            }
        }
    }

    private void Show(Batch batch)
    {
        if (_cache.TryDequeue(out var view))
        {
            view.Show();
        }
        else
        {
            view = _prefab.Instantiate(_container);
        }

        // Hits of 3.2 and 4.3 give 7.5, shown as "-7.5" by the default format, with the current
        // culture's decimal separator.
        var format = batch.IsLethal ? _lethalDamageFormat : _damageFormat;
        view.Transform.Position = batch.Point;
        view.Transform.LocalScale = new Vector2(_size.Evaluate(batch.Amount));
        view.Assign(format.Replace(AmountPlaceholder, batch.Amount.ToString("0.0"), StringComparison.Ordinal));
        view.Color = batch.IsLethal ? _lethalColor : _damageColor.Evaluate(_damageValue.Evaluate(batch.Amount));
        Schedule.After(ShowTime, PutAway, view);

        void PutAway()
        {
            view.Hide();
            _cache.Enqueue(view);
        }
    }

    /// <summary>A running sum, so that a batch holds any number of hits.</summary>
    private sealed class Batch
    {
        public Vector2 Point { get; set; }

        public float Amount { get; set; }

        public bool IsLethal { get; set; }
    }
}
