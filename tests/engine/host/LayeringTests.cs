using Game;

namespace Engine.Tests;

public sealed class LayeringTests
{
    [Theory]
    [InlineData(typeof(Runtime), "MonoGame|Skia")]
    [InlineData(typeof(GameInitializer), "MonoGame|Skia|Aether")]
    public void A_project_knows_nothing_of_the_libraries_that_are_not_its_business(Type member, string strangers) =>
        Assert.All(member.Assembly.GetReferencedAssemblies(), used => Assert.DoesNotMatch(strangers, used.Name));
}
