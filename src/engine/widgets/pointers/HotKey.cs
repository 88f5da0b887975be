using Engine.Content;
using Engine.Input;

namespace Engine.Widgets;

/// <summary>Lets keys press the control on its object, at those times when a finger could.</summary>
public sealed class HotKey : Component
{
    [Authored] private Key[] _keys = [];

    /// <summary>The key holds the control down until it comes up, instead of clicking it at once.</summary>
    [Authored] private bool _holds;

    internal Key[] Keys => _keys;

    internal bool Holds => _holds;

    protected override void OnEnabled() => WidgetSystem.Current.HotKeys.Add(this);

    protected override void OnDisabled() => WidgetSystem.Current.HotKeys.Remove(this);
}
