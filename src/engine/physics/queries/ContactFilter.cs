/*
 * Narrows a probe's candidates by layer and trigger flag before any geometry is tested.
 */
using Engine.Content;

namespace Engine.Physics;

/// <summary>Which colliders a probe finds.</summary>
public struct ContactFilter()
{
    /// <summary>
    /// These initialisers run for new(), not for default.
    /// </summary>
    [Authored] public LayerMask Layers { get; set; } = LayerMask.All;

    [Authored] public bool Triggers { get; set; } = true;

    public static implicit operator ContactFilter(LayerMask layers) => new() { Layers = layers };
}
