/*
 * Checks how templates are read, merged and turned into objects, and how mistakes in them are
 * reported. The tests supply small files to a headless game, mostly variations on Project and
 * Lamp, then place a template and inspect its Gadget. Gadget has members of several kinds and both
 * content hooks, so its values show which source won: the class, the hook, the base or the file.
 * Expected messages contain names and line numbers from the texts here.
 */
using Engine.Content;

namespace Engine.Tests;

public sealed class LoaderTests
{
    private static readonly (string, string) Project =
        ("configs/project.yaml", "{ class: ProjectSettings, layers: [Default, Props], palette: { gold: '#ffc83d' } }");

    /// <summary>
    /// With its own width of 2 the lamp gets a power of 2 × 2 - 1 = 3. The same width places the
    /// bulb, so a test can see a parameter reach both a component and a nested child. The second
    /// Gadget, named spare, points at the root.
    /// </summary>
    private static readonly (string, string) Lamp = ("templates/lamp.yaml", """
        params: { width: 2, maker: acme }
        layer: Props
        components:
          Gadget: { power: $(width * 2 - 1), label: $(maker)-lamp, target: //Bulb, range: { max: 9 } }
          Gadget#spare: { target: / }
        children:
          Arm: { children: { Bulb: { position: [$width, 0] } } }
          Cord: {}
        """);

    [Fact]
    public void Inheritance_nesting_and_parameters_merge_and_each_file_keeps_its_own_root()
    {
        using var game = HeadlessGame.With(Project, Lamp,
            ("templates/tall.yaml",
                "{ base: lamp, with: { width: 3 }, children: { Cord: remove, //Bulb: { angle: 45 } } }"),
            ("templates/room.yaml", """
                children:
                  Left: { base: tall }
                  Right: { base: lamp, components: { Gadget: { partners: ['/Left#spare'], tint: [gold, 0.5] } } }
                """));

        var gadgets = game.Place("room").GetAllInChildren<Gadget>();
        // The order is depth first: both gadgets of Left come before those of Right.
        var (left, spare, right) = (gadgets[0], gadgets[1], gadgets[2]);

        // Width 3 gives 3 × 2 - 1 = 5. The file sets only the range's maximum, so the minimum
        // keeps the 1 from the class.
        Assert.Equal((5, "acme-lamp", 1, 9), (left.Power, left.Label, left.Range.Min, left.Range.Max));
        Assert.Equal(new Pose(new Vector2(3, 0), 45, Vector2.One), left.Target.Pose);
        Assert.Equal("room/Left/Arm/Bulb", left.Target.SceneObject.Path);
        Assert.Equal(Layers.IndexOf("Props"), left.Target.SceneObject.Layer);
        // Cord was removed, which leaves only Arm.
        Assert.Single(left.Transform.Children);
        // A slash written in the lamp's file means the lamp's own root, here Left, even though
        // Left is nested in the room. The slash in Right's partner is written in the room's file
        // and starts at the room.
        Assert.Same(left.Transform, spare.Target);
        Assert.Equal(
            (3, spare, new Color(1, 200 / 255f, 61 / 255f, 0.5f)), (right.Power, right.Partners[0], right.Tint));
    }

    /// <summary>
    /// The last template sets parameters that the middle one may have left open, changed or passed
    /// on. Power is width × 2 - 1, so 7, 9 and 11 stand for widths of 4, 5 and 6. In the fourth
    /// case the middle's own width, 5, is used to work out the 6 that it hands to the lamp.
    /// </summary>
    [Theory]
    [InlineData("base: lamp", "with: { width: 4, maker: own }", 7, "own-lamp")]
    [InlineData("{ base: lamp, params: { width: 5 } }", "with: { maker: own }", 9, "own-lamp")]
    [InlineData("{ base: lamp, params: { width: 5 } }", "params: { width: 6 }", 11, "acme-lamp")]
    [InlineData("{ base: lamp, params: { width: 5 }, with: { width: $(width + 1) } }", "with: {}", 11, "acme-lamp")]
    [InlineData("{ base: lamp, components: { Gadget: { label: $maker } } }", "with: { maker: own }", 3, "own")]
    public void A_template_inherits_the_parameters_that_it_leaves_open(
        string middle, string last, float power, string label)
    {
        using var game = HeadlessGame.With(
            Project, Lamp, ("templates/middle.yaml", middle), ("templates/last.yaml", $"{{ base: middle, {last} }}"));

        var gadget = game.Place<Gadget>("last");

        Assert.Equal((power, label), (gadget.Power, gadget.Label));
    }

    [Fact]
    public void Instances_share_nothing_that_can_change_and_templates_may_refer_to_each_other()
    {
        using var game = HeadlessGame.With(Project,
            ("templates/hen.yaml", "components: { Gadget: { target: ., partners: [egg, .] } }"),
            ("templates/egg.yaml", "components: { Gadget: { target: ., partners: hen, range: [2, 3] } }"));
        // Hen and egg name each other, so loading one must cope with a reference back to a
        // template that is still being built. What comes back here is the egg template itself, not
        // an instance.
        var egg = game.Place<Gadget>("hen").Partners[0];

        var (first, second) = (egg.Instantiate(), egg.Instantiate());
        // Range and Partners are reference types, so a shallow copy would let these changes show
        // in the template and in the second instance.
        first.Range.Min = -1;
        first.Partners.Clear();

        Assert.True(egg.SceneObject.IsDormant && !egg.IsLive && second.IsLive);
        Assert.Equal((2, 2), (egg.Range.Min, second.Range.Min));
        Assert.Equal("hen", second.Partners[0].SceneObject.Name);
    }

    [Fact]
    public void Hooks_wire_defaults_before_the_values_and_derive_after_them()
    {
        using var game = HeadlessGame.With(Project,
            ("templates/wired.yaml", "components: { Probe: {}, Gadget: { target: ., power: 4 } }"));

        var gadget = game.Place<Gadget>("wired");

        Assert.Same(gadget.Get<Probe>(), gadget.Probe);
        // The reset hook sets 100 and the file then replaces it with 4. Had the validating hook
        // run before the file's values, the double would be 200 and not 8.
        Assert.Equal((4, 8), (gadget.Power, gadget.Doubled));
    }

    [Theory]
    [InlineData("components: { Gadgit: {} }", "unknown Component 'Gadgit'; did you mean 'Gadget'?")]
    [InlineData("components: { Gadget: { target: ., powr: 1 } }", "Gadget has no 'powr'; did you mean 'power'?")]
    [InlineData("components: { Gadget: { target: ., power: lots } }", "expected a number, but found 'lots'")]
    [InlineData("components: { Gadget: { target: ., power: -1 } }", "power must not be negative")]
    [InlineData("components: { Gadget: {} }", "Gadget needs 'target', a Transform")]
    [InlineData("{ base: lamp, components: { Gadget: { target: ./Cort } } }",
        "'./Cort': there is no 'Cort'; did you mean 'Cord'?")]
    [InlineData("{ base: lamp, components: { Gadget: { probe: ./Cord } } }", "'./Cord' has no Probe")]
    [InlineData("{ base: lamp, with: { widht: 1 } }", "unknown parameter 'widht'; did you mean 'width'?")]
    [InlineData("{ base: wide, with: { width: 1 } }",
        "the base has settled 'width' in its 'with'; override the member that it sets")]
    [InlineData("base: lump", "there is no 'lump' in templates/; did you mean 'lamp'?")]
    [InlineData("layer: Prop", "unknown layer 'Prop'; did you mean 'Props'?")]
    [InlineData("postion: [1, 2]", "unknown key 'postion'; did you mean 'position'?")]
    [InlineData("children: { A: { base: bad } }", "this template contains or inherits from itself")]
    [InlineData("{ angle: 1, angle: 2 }", "the key 'angle' is written twice")]
    public void A_mistake_is_told_with_its_file_and_line(string yaml, string message)
    {
        using var game = HeadlessGame.With(
            Project,
            Lamp,
            ("templates/wide.yaml", "{ base: lamp, with: { width: 9 } }"),
            ("templates/bad.yaml", "# A comment first.\n" + yaml));

        // Asking again must not hand out the half-built template.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var failure = Assert.Throws<ContentException>(() => game.Place("bad"));
            Assert.Equal($"content/templates/bad.yaml:2: {message}", failure.Message);
        }
    }

    /// <summary>
    /// Two mistakes in the first file are both listed, so one does not hide the next. The others
    /// have an unclosed list, an unknown class, text after a finished mapping and a second
    /// document.
    /// </summary>
    [Fact]
    public void One_check_lists_the_mistakes_of_every_file()
    {
        var problems = ContentCheck.FindProblems(new HeadlessOptions
        {
            Files =
            [
                ("templates/bad-a.yaml", "angle: up\nscale: big"),
                ("templates/bad-b.yaml", "position: [1, 2"),
                ("configs/bad-c.yaml", "class: Nothing"),
                ("templates/bad-d.yaml", "{ angle: 1 }\nscale: 2"),
                ("templates/bad-e.yaml", "angle: 1\n---\nscale: 2"),
            ],
        });

        Assert.Equal(
            ["bad-a.yaml:1", "bad-a.yaml:2", "bad-b.yaml:2", "bad-c.yaml:1", "bad-d.yaml:2", "bad-e.yaml:2"],
            problems.Select(problem => Path.GetFileName($"{problem.Place}")).Order());
    }

    private sealed class Gadget : Component
    {
        [Authored] public float Power { get; set; }
        [Authored] public float Doubled { get; set; }
        [Authored] public string Label { get; set; } = "";
        [Authored] public Color Tint { get; set; }
        /// <summary>
        /// Not nullable and without a usable default, so a file that leaves it out is refused;
        /// Probe, being nullable, may be missing.
        /// </summary>
        [Authored] public Transform Target { get; set; } = null!;
        [Authored] public Probe? Probe { get; set; }
        [Authored] public List<Gadget> Partners { get; set; } = [];
        [Authored] public Span Range { get; set; } = new() { Min = 1 };

        /// <summary>
        /// Runs before the file's values are applied, so what is set here is a default. The sibling
        /// Probe is found without being named in the file.
        /// </summary>
        protected override void OnContentReset() => (Probe, Power) = (Get<Probe>(), 100);

        protected override void OnContentValidate(ContentReport report)
        {
            report.Require(Power >= 0, "power must not be negative");
            // Derived once the values are in, so it overwrites anything that a file gives for it.
            Doubled = Power * 2;
        }
    }

    /// <summary>
    /// A class and not a struct, so that instances sharing one by mistake would be noticed.
    /// </summary>
    private sealed class Span
    {
        [Authored] public int Min { get; set; }
        [Authored] public int Max { get; set; }
    }
}
