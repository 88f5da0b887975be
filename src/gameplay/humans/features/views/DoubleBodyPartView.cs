namespace HumanFeatures;

/// <summary>A body part drawn with two sprites, which go through their states together.</summary>
public sealed class DoubleBodyPartView : BodyPartView
{
    [Authored] private SpriteRenderer _renderer2 = null!;
    [Authored] private StateData[] _states2 = [];

    public override void ApplyNewState(int value)
    {
        base.ApplyNewState(value);
        _renderer2.Sprite = _states2[CurrentState].Sprite;
    }

    protected override void OnContentValidate(ContentReport report)
    {
        base.OnContentValidate(report);
        report.Require(_states2.Length > LastState, "expected at least as many states2 as states");
    }
}
