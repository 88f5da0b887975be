namespace Common.VisualEffects;

/// <summary>Switches an object on for a moment.</summary>
public sealed class ObjectEffect : TimedVisualEffect
{
    [Authored] private SceneObject _gameObject = null!;

    protected override void OnPlay() => _gameObject.IsActive = true;

    protected override void OnStop() => _gameObject.IsActive = false;
}
