namespace Engine;

/// <summary>A position, an angle and a signed scale: everything a 2D transform can be.</summary>
public readonly record struct Pose(Vector2 Position, float Angle, Vector2 Scale)
{
    public static Pose Identity => new(Vector2.Zero, 0, Vector2.One);

    /// <summary>True when exactly one axis is reversed, so that angles inside run clockwise.</summary>
    public bool IsMirrored => Scale.X < 0 != Scale.Y < 0;

    /// <summary>
    /// The same mapping as <see cref="ToWorld(Vector2)"/>, in a form that can be chained with any other.
    /// </summary>
    public Matrix3x2 Matrix
    {
        get
        {
            var right = Angle == 0 ? Vector2.UnitX : Vector2.FromAngle(Angle);
            return new(
                right.X * Scale.X, right.Y * Scale.X, -right.Y * Scale.Y, right.X * Scale.Y, Position.X, Position.Y);
        }
    }

    private float Handedness => IsMirrored ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Position + (localPoint * Scale).Rotated(Angle);

    public Vector2 ToLocal(Vector2 worldPoint) => Unscale((worldPoint - Position).Rotated(-Angle));

    public Pose ToWorld(in Pose local) =>
        new(ToWorld(local.Position), Angle + local.Angle * Handedness, Scale * local.Scale);

    public Pose ToLocal(in Pose world) =>
        new(ToLocal(world.Position), (world.Angle - Angle) * Handedness, Unscale(world.Scale));

    // Things are often shrunk to nothing while hidden, and that must not breed infinities.
    private Vector2 Unscale(Vector2 value) =>
        new(Scale.X == 0 ? value.X : value.X / Scale.X, Scale.Y == 0 ? value.Y : value.Y / Scale.Y);
}
