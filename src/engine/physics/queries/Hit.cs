namespace Engine.Physics;

/// <summary>A collider that a probe found, where, and after how far. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    internal bool Precedes(in Hit other) =>
        Distance < other.Distance || (Distance == other.Distance && Collider.Serial < other.Collider.Serial);
}
