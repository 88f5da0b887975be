namespace Weapons;

/// <summary>The crosshair that a weapon shoots at.</summary>
public interface IWeaponAim
{
    /// <summary>Raised every frame while the crosshair is pressed, if that is meant to fire.</summary>
    event Action? Holded;

    Vector2 Center { get; }

    /// <summary>Notes what is under the crosshair as a shot leaves the muzzle.</summary>
    void CaptureTarget(Vector2 shotPosition);

    /// <summary>Whether the last shot was meant for this collider, or it is merely in the way.</summary>
    bool IsTarget(Collider collider);
}
