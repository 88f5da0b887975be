using System.Diagnostics.CodeAnalysis;

namespace Common;

/// <summary>Scene changes that content can call by name (see <see cref="Common.VisualEffects.MethodCall"/>).</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Content calls a component's instance methods.")]
public sealed class SimpleSceneReloader : Component
{
    public void ReloadCurrentScene() => Scenes.Load(Scenes.CurrentName).Forget();

    public void LoadNextScene() => Scenes.Load((Scenes.CurrentIndex + 1) % Scenes.Count).Forget();
}
