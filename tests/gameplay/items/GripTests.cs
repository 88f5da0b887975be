/*
 * Carries each item template of the catalogue through walking, turning and standing, and checks
 * that the grip holds and the holder stays put. One game lists the templates and is closed; then
 * each template gets a game of its own, so that items cannot affect each other.
 */
using Data;
using Engine.Content;
using Engine.Input;
using Humans;

namespace Gameplay.Tests;

public sealed class GripTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_item_stays_in_the_hand_through_walking_and_turning_and_does_not_tow_its_holder()
    {
        string[] templates;
        using (var catalogue = Yard.Enter())
            templates = [.. catalogue.Content.Ids<Template>().Where(id => IsItem(catalogue.Content.Load<Template>(id)))];

        Assert.NotEmpty(templates);
        Assert.All(templates, template =>
        {
            using var game = Yard.Enter();
            var item = game.Give(template);
            var breaks = 0;
            game.Player.Hands.Left.Grabber.ConnectonBroken += () => breaks++;
            for (var i = 0; i < 20; i++)
                game.Press(i % 2 == 0 ? Key.D : Key.A, seconds: 1.5f);
            game.Run(3);
            var x = game.Player.Root.Position.X;
            var angles = new List<float>();
            // Added only after the walking, so the sway covers just the 10 s of standing.
            game.FrameEnded += () => angles.Add(item.Body.Angle);
            game.Run(10);

            var drift = MathF.Abs(game.Player.Root.Position.X - x);
            output.WriteLine($"{template}: {breaks} breaks, drifts {drift:0.000}, sways {angles.Max() - angles.Min():0.0} degrees");
            Assert.Equal((0, item), (breaks, game.Player.Hands.Target));
            Assert.InRange(drift, 0, 0.05f);
            Assert.InRange(angles.Max() - angles.Min(), 0, 10);
        });

        // An item is a template with object data at its root and something pickable in it, active
        // or not.
        static bool IsItem(Template template) => template.Root.Get<ObjectDataComponent>() is not null
            && template.Root.GetInChildren<IHumanPickableItem>(includeInactive: true) is not null;
    }
}
