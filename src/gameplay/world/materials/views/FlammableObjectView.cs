namespace GamePhysics;

/// <summary>
/// Shows an object burning, charring and steaming by its tint, and bursts it into pieces when it breaks.
/// </summary>
public sealed class FlammableObjectView : SolidObjectView
{
    [Authored] private FireVisualEffect _fireVisualEffect = null!;
    [Authored] private SteamVisualEffect _steamVisualEffect = null!;
    [Authored] private VisualEffect? _crashObject;
    [Authored] private SpriteRenderer _spriteRenderer = null!;

    /// <summary>The tint while burning (to 0.5) and while cooling afterwards (from 0.5).</summary>
    [Authored] private Gradient _burnColor = new(Color.White, new Color(0.2f, 0.16f, 0.17f));

    /// <summary>The tint after being put out, by the strength the fire had.</summary>
    [Authored] private Gradient _waterColor = new(new Color(0.75f, 0.75f, 0.82f), new Color(0.4f, 0.38f, 0.45f));

    protected override void OnContentReset()
    {
        _fireVisualEffect = GetInChildren<FireVisualEffect>(includeInactive: true)!;
        _steamVisualEffect = GetInChildren<SteamVisualEffect>(includeInactive: true)!;
    }

    protected override void OnAssign(IPhysicsObject physicsObject)
    {
        var look = new BurningLook(physicsObject, _fireVisualEffect, _steamVisualEffect);
        look.Charred += progress => _spriteRenderer.Color = _burnColor.Evaluate(progress);
        look.Doused += strength => _spriteRenderer.Color = _waterColor.Evaluate(strength);
        physicsObject.Crashed += () =>
        {
            _spriteRenderer.Enabled = false;
            _crashObject?.Play();
        };
    }
}
