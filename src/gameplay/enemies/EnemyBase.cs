/*
 * Holds the state shared by monsters and turns outside calls into hooks for the derived classes.
 * Construct has to come first, as it stores the services and then runs Initialize; AssignTarget
 * and Number store their value and then call the hook that fits. Derived classes report death
 * through RiseDeadEvent.
 */
namespace Enemies;

/// <summary>What every monster has: its services, its target, its number and its picture for the screens.</summary>
public abstract class EnemyBase : Component, IEnemy
{
    private const int DrawingOrdersPerEnemy = 100;

    [Authored] private MonoShowable _showable = null!;

    /// <summary>
    /// Starts at -1 so that a first number of 0 still counts as a change and reaches ApplyNumber.
    /// </summary>
    private int _number = -1;

    public event Action<IEnemy>? Dead;

    public IEnemyServicesProvider Services { get; private set; } = null!;

    public IEnemyTarget? Target { get; private set; }

    public bool IsActive { get; protected set; }

    public abstract Vector2 Position { get; }

    public abstract Health Health { get; }

    public int Number
    {
        get => _number;
        set
        {
            if (value == _number)
                return;

            _number = value;
            ApplyNumber(value);
        }
    }

    public void Construct(IEnemyServicesProvider services)
    {
        Services = services;
        Initialize();
    }

    public void AssignTarget(IEnemyTarget? target)
    {
        var oldTarget = Target;
        // Stored before the hooks run, so they already read the new Target. Null after null counts
        // as the same target.
        Target = target;
        if (ReferenceEquals(target, oldTarget))
            ReAssignOldTarget(oldTarget);
        else
            OnTargetChanged(target, oldTarget);
    }

    public abstract void Activate();

    public abstract void Deactivate();

    public Task<Sprite?> GetIcon() => _showable.GetIcon();

    public string GetInfo(object? context = null) => _showable.GetInfo(context);

    /// <summary>Each monster gets a band of drawing orders, so that the limbs of two never interleave.</summary>
    protected static int DrawingOrderOf(int number) => number * DrawingOrdersPerEnemy;

    /// <summary>
    /// An event can be raised only inside the class that declares it, hence this way in for derived
    /// classes.
    /// </summary>
    protected void RiseDeadEvent() => Dead?.Invoke(this);

    protected virtual void Initialize() { }

    protected virtual void OnTargetChanged(IEnemyTarget? newTarget, IEnemyTarget? oldTarget) { }

    protected virtual void ReAssignOldTarget(IEnemyTarget? oldTarget) { }

    protected virtual void ApplyNumber(int number) { }

    protected override void OnContentReset() => _showable = Get<MonoShowable>()!;
}
