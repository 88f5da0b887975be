namespace Humans;

/// <summary>Lets a finger pick its object in the chosen phases.</summary>
public class PickingIndicator : Component, IPickable
{
    [Authored] private GamePhase _allowTo = GamePhase.Preparing;
    [Authored] private bool _useOffsetOnMove = true;

    private GamePhase _lastGamePhase = GamePhase.Active;

    public bool UseOffsetOnMove => _useOffsetOnMove;

    /// <summary>The phase that was last asked about, which is the one a pick happens in.</summary>
    protected GamePhase LastGamePhase => _lastGamePhase;

    public bool IsAvalableForGamePhase(GamePhase gamePhase)
    {
        _lastGamePhase = gamePhase;
        return _allowTo.Allows(gamePhase);
    }

    public virtual void OnPicked() { }

    public virtual void OnMove() { }

    public virtual void OnRelease() { }
}
