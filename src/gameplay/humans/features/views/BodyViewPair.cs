namespace HumanFeatures;

/// <summary>Keeps two neighbouring body parts within one damage state of each other.</summary>
public sealed class BodyViewPair
{
    [Authored] private BodyPartView _view1 = null!;
    [Authored] private BodyPartView _view2 = null!;

    public void Link()
    {
        _view1.StateChanged += state => PullUp(_view2, state - 1);
        _view2.StateChanged += state => PullUp(_view1, state - 1);
    }

    private static void PullUp(BodyPartView view, int leastState)
    {
        if (view.CurrentState < leastState)
            view.CurrentState = leastState;
    }
}
