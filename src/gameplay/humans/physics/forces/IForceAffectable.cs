namespace Humans;

/// <summary>Where a push comes from.</summary>
public enum ForceSource { Unknown = 0, Hit = 1, Explosion = 2 }

/// <summary>Something that can be pushed, and decides for itself how the push reaches its bodies.</summary>
public interface IForceAffectable
{
    void AddForce(Vector2 force, ForceMode forceMode, ForceSource source);
}
