namespace Enemies;

/// <summary>The scorpion's picture, and the show it puts on when it brings a mummy back.</summary>
public sealed class ScorpioView : SmallCreatureView
{
    [Authored] private VisualEffect _reviveProcessVFX = null!;
    [Authored] private VisualEffect _reviveVFX = null!;

    protected override string IdleAnimation => "idle";

    /// <summary>Plays until the handle is disposed.</summary>
    public IDisposable ShowReviveProcess()
    {
        _reviveProcessVFX.Play();
        return Disposable.Create(() => _reviveProcessVFX.Stop());
    }

    public void OnMummyRevive() => _reviveVFX.Play();

    public override void Hide()
    {
        base.Hide();
        Extinguish();
        Skeleton.Enabled = false;
    }

    public override void OnDead()
    {
        Hide();
        EffectsProvider.PlaySmallCreatureDeathEffect(Transform.Position);
    }
}
