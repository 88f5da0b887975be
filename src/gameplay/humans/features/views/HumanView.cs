namespace HumanFeatures;

/// <summary>The view of a human that is never told of its death.</summary>
public class HumanView : HumanViewBase
{
    public override void OnDead() => throw new NotImplementedException();
}
