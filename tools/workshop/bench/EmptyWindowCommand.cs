using System.CommandLine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Workshop;

/// <summary>The yardstick for the launch: a window with nothing in it, which says when it has shown a frame.</summary>
internal sealed class EmptyWindowCommand : Command
{
    public const string Verb = "empty-window";

    public EmptyWindowCommand() : base(Verb)
    {
        Hidden = true;
        SetAction(_ =>
        {
            using var window = new Microsoft.Xna.Framework.Game();
            using var graphics = new GraphicsDeviceManager(window)
            {
                PreferredBackBufferWidth = 1280,
                PreferredBackBufferHeight = 720,
                GraphicsProfile = GraphicsProfile.HiDef,
            };
            window.RunOneFrame();
            Console.WriteLine("shown");
        });
    }
}
