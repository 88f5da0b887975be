namespace Enemies;

/// <summary>Where a one-way link arrives. It leads nowhere itself.</summary>
public sealed class EmptySpaceLink : SpaceLink
{
    public override Vector2 Position => Transform.Position;

    public override ISpaceLink? Connected => null;
}
