namespace Engine;

/// <summary>What a side-on game needs of <see cref="Vector2"/> beyond the standard library.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Right => new(1, 0);

        /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        /// <summary>Degrees anticlockwise from the x axis, in -180..180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(cos, sin);
        }

        public Vector2 Rotated(float degrees) => degrees == 0 ? vector : vector.RotatedBy(Vector2.FromAngle(degrees));

        /// <summary>Turns by the angle of a unit vector, which saves the trigonometry.</summary>
        public Vector2 RotatedBy(Vector2 unit) =>
            new(vector.X * unit.X - vector.Y * unit.Y, vector.X * unit.Y + vector.Y * unit.X);

        public Vector2 WithMaxLength(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        public Vector2 MovedTowards(Vector2 target, float maxStep) =>
            Vector2.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }
}
