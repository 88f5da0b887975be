namespace HumanFeatures;

/// <summary>The view of a humanoid monster, whose controller presents its death.</summary>
public sealed class EnemyView : HumanViewBase
{
    public override void OnDead() => throw new NotImplementedException();
}
