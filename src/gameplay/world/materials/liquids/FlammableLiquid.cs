namespace GamePhysics;

/// <summary>
/// Spilt fuel: a chain of parts that grows as it is poured. Flames run along it from where the heat came in, and one
/// fire aura is stretched over its whole length.
/// </summary>
public class FlammableLiquid : FlammablePhysicsObject, ILiquid
{
    private const float LinkSlack = 0.1f;
    private const float SpreadInterval = 0.15f;

    [Authored] private LiquidPart[] _initedPerts = [];
    [Authored] private LiquidPart _partPrefab = null!;
    [Authored] private float _partPerVolume = 1;

    /// <summary>Holds the last part within the chain's length of the first.</summary>
    [Authored] private DistanceJoint? _mainLink;
    [Authored] private MiddleLineTransform _firePosition = null!;

    /// <summary>The aura's length beyond the chain's, and its height.</summary>
    [Authored] private Vector2 _fireSizeOffset;

    /// <summary>How fast a new part runs on from the end of the chain; without it, the parts would pile up.</summary>
    [Authored] private float _flowSpeed = 3;

    private LiquidPart? _start;
    private LiquidPart? _end;
    private LiquidPart? _lastTemperatureProvider;
    private IDisposable? _spread;
    private int _count;
    private float _lastSpawnValue;

    /// <summary>What has been poured. Parts follow, one a frame, until they cover it.</summary>
    public virtual float Volume { get; set; }

    public void ChangeVolume(float value) => Volume = value;

    public virtual void TransferTemperature(float delta, LiquidPart part)
    {
        _lastTemperatureProvider = part;
        Temperature += delta;
    }

    public IEnumerable<LiquidPart> AllParts()
    {
        for (var part = _start; part.Exists(); part = part.Next)
            yield return part;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Array.ForEach(_initedPerts, AddPart);
        Burned += SpreadFire;
        BurnedOut += Vanish;
    }

    protected override void OnWetnessChanged(float current, float delta)
    {
        // Water does not put out burning fuel.
    }

    protected override void OnFrame()
    {
        if (Volume <= _lastSpawnValue + _partPerVolume)
            return;

        _lastSpawnValue += _partPerVolume;
        var part = _partPrefab.Instantiate((_end?.Transform ?? Transform).Position, 0, Transform);
        if (_start is not null)
        {
            var reach = part.Body.Position.X - _start.Body.Position.X;
            part.Body.Velocity = new Vector2(_flowSpeed * Maths.Sign(_count > 1 ? reach : Chance.Range(-1f, 1f)), 0);
        }

        AddPart(part);
    }

    protected override void OnDestroyed() => _spread?.Dispose();

    private void AddPart(LiquidPart part)
    {
        part.SceneObject.Name = $"Part {++_count}";
        part.Parent = this;
        part.Initialize();
        _colliders.Add(part.Frame);

        var link = _start is null ? StartChain(part) : _mainLink!;
        _end?.Next = part;
        part.Prev = _end;
        _end = part;
        _firePosition.Refs2 = part.Transform;

        var length = AllParts().Sum(each => each.Size.X);
        link.Distance = length + LinkSlack;
        _fireAura.Size = _fireSizeOffset + new Vector2(length, 0);
        if (_count > 1)
        {
            link.ConnectedBody = part.Body;
            link.Enabled = true;
        }

        part.Show();
        part.IsBurning = IsBurning;
    }

    private DistanceJoint StartChain(LiquidPart first)
    {
        _start = first;
        _rigidbody = first.Body;
        _firePosition.Refs1 = first.Transform;
        if (_mainLink?.SceneObject != first.SceneObject)
        {
            _mainLink?.Destroy();
            _mainLink = first.SceneObject.Add<DistanceJoint>(
                link => (link.Enabled, link.Slack, link.ConnectedAnchor) = (false, true, Vector2.Zero));
        }

        return _mainLink;
    }

    private void SpreadFire()
    {
        var from = _lastTemperatureProvider ?? _start;
        var (left, right) = (from?.Prev, from?.Next);
        _spread = Streams.Interval(SpreadInterval)
            .TakeWhile(_ => left.Exists() || right.Exists())
            .Subscribe(_ => (left, right) = (Ignite(left)?.Prev, Ignite(right)?.Next));

        static LiquidPart? Ignite(LiquidPart? part)
        {
            if (!part.Exists())
                return null;

            part.IsBurning = true;
            return part;
        }
    }

    private void Vanish()
    {
        _spread?.Dispose();
        foreach (var part in AllParts())
        {
            part.Hide();
            part.IsBurning = false;
        }

        SceneObject.IsActive = false;
    }
}
