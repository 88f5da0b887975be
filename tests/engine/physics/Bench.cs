/*
 * Gives the physics tests a small world to build, step and listen to. Bench turns YAML fragments
 * into one template and places it, and its lookups find objects in the placed tree by name. An Ear
 * on an object turns the events that reach it into short words, which a test takes after stepping.
 */
namespace Engine.Physics.Tests;

/// <summary>A headless game with a scene given as text, run one physics step to a frame.</summary>
internal sealed class Bench : IDisposable
{
    /// <summary>
    /// The top face lies at y = 0 and spans x from -20 to 20, so a unit box rests with its centre
    /// at 0.5.
    /// </summary>
    public const string Floor = "Floor: { position: [0, -0.5], components: { BoxCollider: { size: [40, 1] } } }";

    public Bench(params string[] children)
    {
        // Indents each line after the first, those inside a multi-line child included, so that all
        // children nest under the key.
        var text = string.Join('\n', ["children:", .. children]).Replace("\n", "\n  ");
        Game = HeadlessGame.With(("templates/bench.yaml", text));
        Root = Game.Place("bench");
    }

    public HeadlessGame Game { get; }

    public SceneObject Root { get; }

    /// <summary>
    /// Throws unless exactly one object has the name.
    /// </summary>
    public SceneObject this[string name] => Root.Tree().Single(node => node.Name == name);

    public Body Body(string name) => this[name].Require<Body>();

    public Collider Collider(string name) => this[name].Require<Collider>();

    /// <summary>
    /// Listening begins with the first call for an object; earlier events are not heard.
    /// </summary>
    public Ear Ear(string name) => this[name].Get<Ear>() ?? this[name].Add<Ear>();

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Game.RunFrame(0.02);
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>Writes down the physics events that reach its object.</summary>
internal sealed class Ear : Component, ICollisionListener, ICollisionEndListener, ITriggerListener, IJointBreakListener
{
    private readonly List<string> _heard = [];

    public List<Collision> Collisions { get; } = [];

    public string Take()
    {
        // Taking empties the list, so the next call returns only later events, or an empty string.
        // Collisions is not emptied.
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    public void OnCollision(Collision collision)
    {
        Collisions.Add(collision);
        _heard.Add($"hit:{collision.OtherCollider.SceneObject.Name}");
    }

    public void OnCollisionEnded(Collider other) => _heard.Add($"left:{other.SceneObject.Name}");

    public void OnTriggerEntered(Collider other) => _heard.Add($"in:{other.SceneObject.Name}");

    public void OnTriggerExited(Collider other) => _heard.Add($"out:{other.SceneObject.Name}");

    public void OnJointBroken(Joint joint) => _heard.Add("broke");
}
