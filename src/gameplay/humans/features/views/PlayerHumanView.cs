/*
 * Answers events in a human's life with sounds, one entry for each kind of moment and a shared
 * reaction set for throws, damage dealt and kills.
 */
namespace HumanFeatures;

/// <summary>The view of the player and of hostages, which gives them a voice.</summary>
public sealed class PlayerHumanView : HumanView
{
    [Authored] private SoundEntry _onStunSound = null!;
    [Authored] private SoundEntry _onDeadSound = null!;
    [Authored] private SoundEntry _onCatchedSound = null!;
    [Authored] private SoundEntry _onActionSound = null!;
    [Authored] private HumanReactionsSound _reactionsSounds = null!;

    public void OnStateChanged(bool isActive)
    {
        // Only the change to inactive is heard; becoming active again is silent.
        if (!isActive)
            _onStunSound.Play();
    }

    /// <summary>
    /// Must not call the base method, which throws.
    /// </summary>
    public override void OnDead() => _onDeadSound.Play();

    public void OnCatched() => _onCatchedSound.Play();

    public void OnAction() => _onActionSound.Play();

    public void OnItemThrow() => _reactionsSounds.Play();

    public void OnMakeDamage() => _reactionsSounds.Play();

    public void OnMonsterKilled() => _reactionsSounds.PlayOnKill();
}
