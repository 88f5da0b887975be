using Engine.Content;

namespace Engine.Physics;

/// <summary>
/// How a collider grips and rebounds. Two surfaces mix to the geometric mean friction and the higher bounciness.
/// </summary>
public sealed class Surface
{
    [Authored] public float Friction { get; private set; } = 0.4f;

    [Authored] public float Bounciness { get; private set; }
}
