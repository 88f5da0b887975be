namespace Humans;

/// <summary>Something that the finger can take hold of.</summary>
public interface IPickable
{
    /// <summary>Whether the object is carried a little away from the finger, so that it can be seen.</summary>
    bool UseOffsetOnMove { get; }

    bool IsAvalableForGamePhase(GamePhase gamePhase);

    void OnPicked();

    void OnMove();

    void OnRelease();
}
