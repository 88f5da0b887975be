using Damageables;
using Engine.Physics;
using Humans;

namespace Gameplay.Tests;

/// <summary>
/// The player's ragdoll alone on a long floor, with the walk that the player's controller would give it.
/// </summary>
internal sealed class Gym : IDisposable
{
    public const float HipHeight = 1.06f;

    private const string Room = """
        components:
          DamageableDataProvider: { collisionConfig: collisions }
          Camera: { background: "#4a4468" }
        children:
          Floor: { base: blocks/floor, position: [-100, 0], with: { width: 200 } }
          Walk: { base: humans/player-walk }
        """;

    public Gym(int frameRate = 60, float height = 0, params (string, string)[] files)
    {
        Game = new HeadlessGame(
            new HeadlessOptions { FrameRate = frameRate, Files = [("templates/gym.yaml", Room), .. files] });
        Walk = Game.Place<HumanMoveController>("gym");
        Human = Game.Place<Human>("humans/player", y: height);
        Human.Initialize();
        Walk.Human = Human;

        var hinges = Human.GetAllInChildren<Hinge>();
        Game.FrameEnded += () => WidestJoint = MathF.Max(WidestJoint, hinges.Where(hinge => hinge.Enabled)
            .Max(hinge => Vector2.Distance(hinge.WorldAnchor, hinge.WorldConnectedAnchor)));
    }

    public HeadlessGame Game { get; }

    public Human Human { get; }

    public HumanMoveController Walk { get; }

    /// <summary>The farthest that any hinge has come apart at the end of a frame.</summary>
    public float WidestJoint { get; private set; }

    public Vector2 Hips => Human.Root.Position;

    public bool IsUpright => Hips.Y > HipHeight - 0.1f && Human.Spine.Head.Rigidbody.Position.Y > Hips.Y + 0.7f;

    public BodyPart[] Parts => field ??= Human.GetAllInChildren<BodyPart>();

    public BodyPart Part(string path) =>
        Parts.Single(part => part.SceneObject.Path.EndsWith(path, StringComparison.Ordinal));

    /// <summary>A blow that stuns, on any part and from any side.</summary>
    public void KnockDown()
    {
        var blow = new PhysicalDamage(11, null);
        blow.AssignForce(Chance.Range(3000f, 14000f), Vector2.FromAngle(Chance.Range(0f, 360f)));
        Human.Health.HealFull();
        Human.ApplyDamage(blow, Chance.Pick(Parts.Where(part => part != Human.Spine.Head).ToList()));
    }

    public void Dispose() => Game.Dispose();
}
