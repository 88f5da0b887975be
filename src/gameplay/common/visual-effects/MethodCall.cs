using System.Reflection;

namespace Common.VisualEffects;

/// <summary>A call that the content wires up: a component, and one of its methods without parameters.</summary>
public sealed class MethodCall
{
    [Authored] private Component _target = null!;
    [Authored] private string _method = "";

    private MethodInfo? Method => _target?.GetType().GetMethod(_method, Type.EmptyTypes);

    public void Invoke() => Method!.Invoke(_target, null);

    public void Validate(ContentReport report) =>
        report.Require(Method is not null, $"{_target} has no method '{_method}' without parameters");
}
