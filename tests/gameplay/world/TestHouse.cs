/*
 * Holds the x positions of the passages in the test house and adds helpers to HeadlessGame for
 * placing, walking and locating the player. Storeys are 4 units high, a figure that PutPlayer and
 * StoreyOf must share.
 */
using Engine.Input;

namespace Gameplay.Tests;

/// <summary>The house with one of every passage: where they stand, and how a player gets about in it.</summary>
internal static class TestHouse
{
    public const float Exit = 1.5f;
    public const float Doors = 5;
    public const float Hatch = 12;
    public const float WestNetworkDoors = 17;
    public const float EastNetworkDoors = 21;
    public const float Elevator = 28.8f;

    extension(HeadlessGame game)
    {
        public int PlayerStorey => StoreyOf(game.Player.Root.Position);

        public float PlayerX => game.Player.Root.Position.X;

        public void PutPlayer(float x, int storey = 0)
        {
            // Puts him just above standing height, then gives him half a second to settle.
            game.Player.SetPosition(new Vector2(x, 4 * storey + 1.1f));
            game.Run(0.5f);
        }

        public void WalkUntil(Key direction, Func<bool> arrived)
        {
            game.Hold(direction);
            game.RunUntil(arrived);
            game.Release(direction);
        }
    }

    public static HeadlessGame Enter() => HeadlessGame.InLevel("test-house");

    /// <summary>
    /// Dividing by 4 and cutting off the fraction turns 1.05 into storey 0 and 5.05 into storey 1.
    /// </summary>
    public static int StoreyOf(Vector2 point) => (int)(point.Y / 4);
}
