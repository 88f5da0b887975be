/*
 * Tests how damage is worked out and applied, from collisions, throws and blasts to the log line
 * of a loss. Each test case gets a game with its own small content files, and the constructor
 * places the rules object, which brings in the collision settings, before any damage is dealt.
 * Knock builds a collision by hand from two stones, so its impulse and speed are exact, while
 * PlaceVictim supplies an initialised human for tests that need a whole body.
 */
using Damageables;
using Engine.Physics;
using Humans;

namespace Gameplay.Tests;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// Ground is listed twice on purpose of the collision cases, which show which entry counts. The
    /// stones have no gravity, so their speed comes only from what a test does to them.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.With(
        ("configs/doubled.yaml", """
            class: CollisionConfig
            collisionImpulseCoeff: 2
            collisionTags: [[Ground, 3], [Ground, 5]]
            """),
        ("templates/rules.yaml", "components: { DamageableDataProvider: { collisionConfig: doubled } }"),
        ("templates/stone.yaml", "name: Stone\ncomponents: { Body: { mass: 2, gravityScale: 0 }, CircleCollider: {} }"),
        ("templates/victim.yaml", """
            base: humans/player
            name: Victim
            components: { DamageLogger: {} }
            """),
        ("templates/blast.yaml", """
            layer: Sensor
            components:
              Body: { type: Kinematic }
              CircleCollider: { radius: 4 }
              TriggerEnterEventor2D: {}
              ExplosionDamageProvider: { sourceBody: ., trigger: ., damageAmount: 0.5, forceAmount: 100 }
            """));

    public DamageTests() => _game.Place("rules");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An impulse of 8 or a speed of 3 is enough to hurt, while 7.9 with 2.9 reaches neither.
    /// Untagged, the loss is 4 per unit of impulse; 0.25 would give 1, yet nothing is lost. For
    /// Ground it is 10 * 2 * 3 = 60, so the first entry counts: the second would give 100. The last
    /// case is strong enough but falls in low damage mode.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 2.9f, "", false, 0)]
    [InlineData(8, 0, "", false, 32)]
    [InlineData(1, 3, "", false, 4)]
    [InlineData(0.25f, 3, "", false, 0)]
    [InlineData(10, 0, "Ground", false, 60)]
    [InlineData(10, 9, "", true, 0)]
    public void A_collision_hurts_by_its_impulse_and_the_tag_of_what_struck(
        float impulse, float speed, string tag, bool isLevelBeingSetUp, float loss)
    {
        var health = new Health(100, null!);
        // Reached through the type and not through an object of the test, so each case sets it,
        // also when it is false.
        Damageable.Configs.LowDamageMode = isLevelBeingSetUp;

        var result = Damageable.ApplyDamage(Knock(impulse, speed, tag), health);

        Assert.Equal(100 - loss, health.Amount);
        // A blow that takes nothing returns null, not a result with zero damage.
        Assert.Equal(loss > 0, result is not null);
    }

    /// <summary>
    /// The config is an untyped object, so the text "true" can be passed too; it must count as not
    /// asked.
    /// </summary>
    [Theory]
    [InlineData(true, BodyType.Dynamic, 24)]
    [InlineData(true, BodyType.Kinematic, 0)]
    [InlineData(false, BodyType.Dynamic, 0)]
    [InlineData("true", BodyType.Dynamic, 0)]
    public void Only_a_loose_body_pushes_back_and_only_when_asked(object config, BodyType type, float speedGained)
    {
        var knock = Knock(10, 0, "");
        knock.OtherBody!.Type = type;
        Assert.True(new RigidbodyDamageDealer(knock.OtherBody).TryGetDamageSource(knock, out var source));

        ((PhysicalDamage)source.CreateDamage(config)).ApplyEffect(knock.Body!, 1);
        // The push shows up as velocity only after the physics has stepped.
        _game.RunFrames(3);

        Assert.Equal(speedGained, knock.Body!.Velocity.X, 0.01f);
    }

    /// <summary>
    /// An impulse of 8 does nothing and 9 takes 9. A momentum of 1 or less takes nothing, 10.5,
    /// halfway from 1 to 20, takes 10, and the loss stops at the 20 given to ThrowArgs.
    /// </summary>
    [Theory]
    [InlineData(8, 20, 0)]
    [InlineData(9, 20, 9)]
    [InlineData(50, 1, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(50, 10.5f, 10)]
    [InlineData(500, 100, 20)]
    public void A_throw_hurts_by_the_momentum_that_the_target_absorbed(float impulse, float momentum, float loss) =>
        Assert.Equal(loss, new ThrowDamageSource.ThrowArgs(20, null).GetDamage(impulse, momentum), 0.001f);

    [Fact]
    public void A_blast_area_hurts_or_pushes_each_body_once_however_feebly()
    {
        var human = PlaceVictim();
        var stone = _game.Place<Body>("stone", x: 3);
        var blast = _game.Place("blast");
        // Each body part counts as a body of its own, so the human loses 0.5 for each of them.
        var bodies = human.GetAllInChildren<BodyPart>().Length;

        _game.Run(0.1f);
        // Switching the blast off and on lets its trigger meet the same bodies again. The totals
        // below hold only if this second meeting adds neither damage nor push.
        blast.IsActive = false;
        _game.Run(0.1f);
        blast.IsActive = true;
        _game.Run(0.1f);

        Assert.Equal(100 - 0.5f * bodies, human.Health.Amount);
        Assert.Equal(1, stone.Velocity.X, 0.01f);
    }

    [Fact]
    public void The_logger_names_victim_source_and_dealer_of_each_real_loss()
    {
        var human = PlaceVictim();
        var blow = new HandsHitDamageSource(4, new RigidbodyDamageDealer(_game.Place<Body>("stone", x: 9)));
        _game.RunFrames(3);

        human.ApplyDamage(blow.CreateDamage());
        // The second blow costs no health, so it must leave no line: the log has to contain
        // exactly one.
        human.Health.Immortal = true;
        human.ApplyDamage(blow.CreateDamage());

        var line = Assert.Single(_game.LogLines, line => line.Text.Contains("DAMAGE"));
        Assert.Equal("[DAMAGE SYSTEM]: Victim get 4 Hands Hit damage FROM: Stone", line.Text);
    }

    [Fact]
    public void A_human_has_one_dealer_which_is_forgotten_with_the_human()
    {
        var human = PlaceVictim();
        var dealer = HumanDamageDealer.Create(human, 0);
        // The differing second argument does not make a new dealer; the human alone decides which
        // one is returned.
        Assert.Same(dealer, HumanDamageDealer.Create(human, 7));

        human.SceneObject.Destroy();
        // Gives the destruction a frame to take effect before the dealer is asked for again.
        _game.RunFrames(1);

        Assert.NotSame(dealer, HumanDamageDealer.Create(human, 0));
    }

    private Human PlaceVictim()
    {
        var human = _game.Place<Human>("victim");
        human.Initialize();
        return human;
    }

    private Collision Knock(float impulse, float speed, string tag)
    {
        // Placed well away from the other stone, so the two do not really touch and the only
        // collision is the one built here.
        var striker = _game.Place<Collider>("stone", x: -9);
        striker.SceneObject.Tag = tag;
        // The impulse is split over two contacts, so 8 arrives as 4 and 4 and the thresholds are
        // met only if the contacts are added up.
        var half = new ContactPoint(Vector2.Zero, Vector2.UnitX, impulse / 2);
        return new Collision(_game.Place<Collider>("stone"), striker, default, new Vector2(speed, 0), [half, half]);
    }
}
