namespace HumanFeatures;

/// <summary>The picture of a ragdoll human: the views of all its body parts.</summary>
public abstract class HumanViewBase : CreatureViewBase
{
    [Authored] private BodyPartView[] _allParts = [];
    [Authored] private BodyViewPair[] _linkedViews = [];

    /// <summary>Only a heal to full health closes the wounds.</summary>
    public void OnHeal(float current, float amount, float maxHealth)
    {
        if (current == maxHealth)
            Array.ForEach(_allParts, part => part.Restore());
    }

    public void BindAllParts() => _allParts = GetAllInChildren<BodyPartView>(includeInactive: true);

    protected override void OnContentReset()
    {
        base.OnContentReset();
        BindAllParts();
    }

    protected sealed override void OnCreated()
    {
        Array.ForEach(_linkedViews, pair => pair.Link());
        OnAwake();
    }

    protected virtual void OnAwake() { }
}
