namespace Enemies;

/// <summary>Something that paths are planned for.</summary>
public interface INavigationAgent2D
{
    bool IsMoving { get; }

    Vector2 Position { get; }

    float Radius { get; }
}
