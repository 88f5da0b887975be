/*
 * Parses the text in _value according to _type and hands the result to the animator under _name.
 * This happens in OnEnabled, so switching the component off and on applies it again.
 */
namespace Common;

/// <summary>Sets one parameter of an animator each time it is enabled.</summary>
public sealed class AnimatorParameterSetter : Component
{
    [Authored] private Animator _animator = null!;
    [Authored] private AnimatorParameterType _type = AnimatorParameterType.Float;
    [Authored] private string _name = "";
    [Authored] private string _value = "";

    protected override void OnEnabled()
    {
        switch (_type)
        {
            // The guard is part of the match: "abc" as a Float fits no case, and the animator is
            // left alone.
            case AnimatorParameterType.Float when float.TryParse(_value, out var number):
                _animator.SetFloat(_name, number);
                break;
            case AnimatorParameterType.Integer when int.TryParse(_value, out var integer):
                _animator.SetInteger(_name, integer);
                break;
            case AnimatorParameterType.Bool when bool.TryParse(_value, out var flag):
                _animator.SetBool(_name, flag);
                break;
            // Needs no value, so _value is ignored.
            case AnimatorParameterType.Trigger:
                _animator.SetTrigger(_name);
                break;
        }
    }

    protected override void OnContentReset() => _animator = Get<Animator>()!;
}
