using Engine.Input;
using Humans;

namespace Gameplay.Tests;

/// <summary>The test room, with somebody to practise on who only stands there.</summary>
internal static class Yard
{
    private const string Dummy = """
        base: humans/rig
        with: { skin: zombie }
        layer: Enemy
        components: { HumanView: {} }
        """;

    public static HeadlessGame Enter(int frameRate = 60, params (string Path, string Text)[] files) =>
        HeadlessGame.InTestRoom(new() { FrameRate = frameRate, Files = [("templates/dummy.yaml", Dummy), .. files] });

    extension(HeadlessGame game)
    {
        public void Face(int side)
        {
            game.Player.SetLookDirection(side > 0 ? LookDirection.Right : LookDirection.Left);
            game.Run(0.3f);
        }

        /// <summary>Stands a dummy this far to the right of the player.</summary>
        public Human StandDummy(float distance)
        {
            var dummy = game.Place<Human>("dummy", game.Player.Root.Position.X + distance);
            dummy.Initialize();
            dummy.SetLookDirection(distance > 0 ? LookDirection.Left : LookDirection.Right);
            return dummy;
        }

        /// <summary>Lays an item at the player's feet and takes it with the key.</summary>
        public IHumanPickableItem PickUp(string template)
        {
            var item = game.Spawn<IHumanPickableItem>(template, game.Player.Root.Position.X + 0.5f, 0.6f);
            game.Run(0.3f);
            game.Press(Key.E);
            game.Run(0.3f);
            return item;
        }

        /// <summary>Presses the hit key and waits until even the slowest weapon could swing again.</summary>
        public void Swing()
        {
            game.Press(Key.Space);
            game.Run(2);
        }
    }
}
