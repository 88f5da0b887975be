namespace Humans;

/// <summary>The one collider by which triggers find a living human, rather than by each of its parts.</summary>
public sealed class HumanBounds : Component
{
    [Authored] private Human _owner = null!;
    [Authored] private Collider _frame = null!;

    public Human Owner => _owner;

    public Rect Bounds => _frame.Bounds;

    protected override void OnEnabled() => _frame.Enabled = true;

    protected override void OnDisabled() => _frame.Enabled = false;
}
