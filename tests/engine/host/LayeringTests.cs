using System.Text.Json.Nodes;
using Desktop;
using Game;

namespace Engine.Tests;

public sealed class LayeringTests
{
    [Theory]
    [InlineData(typeof(Runtime), "MonoGame|Skia")]
    [InlineData(typeof(GameInitializer), "MonoGame|Skia|Aether")]
    public void A_project_knows_nothing_of_the_libraries_that_are_not_its_business(Type member, string strangers) =>
        Assert.All(member.Assembly.GetReferencedAssemblies(), used => Assert.DoesNotMatch(strangers, used.Name));

    // The compiler leaves out a reference that no code uses, so the assemblies alone cannot show what the engine
    // is built on. Its lock file lists every package and project that it restores, however indirectly.
    [Fact]
    public void The_engine_is_not_even_built_on_the_window_the_drawing_library_or_the_game()
    {
        var root = Path.GetDirectoryName(Installation.ContentFolder)!;
        var locked = JsonNode.Parse(File.ReadAllText(Path.Combine(root, "src", "engine", "packages.lock.json")))!;
        var restored = locked["dependencies"]!.AsObject().SelectMany(target => target.Value!.AsObject()
            .SelectMany(package => (package.Value!["dependencies"]?.AsObject().Select(used => used.Key) ?? [])
                .Prepend(package.Key)))
            .ToArray();

        Assert.Contains("R3", restored);
        Assert.All(restored, name => Assert.DoesNotMatch("(?i)MonoGame|Skia|desktop|gameplay|services", name));
    }
}
