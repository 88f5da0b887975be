/*
 * Plays a remark only when a minimum pause has passed and a random roll succeeds, while the remark
 * on a kill skips both conditions.
 */
namespace Humans;

/// <summary>Lets a human remark on what it does, now and then.</summary>
public sealed class HumanReactionsSound : Component
{
    private readonly TimeMark _playAllowTime = new();

    [Authored] private RandomChance _chance = new(0.5f);
    [Authored] private float _minInterval = 3;
    [Authored] private SoundEntry _sound = null!;
    [Authored] private SoundEntry _soundOnKill = null!;

    public void Play()
    {
        if (!_playAllowTime.IsOver(Time.Now) || !_chance.Get())
            return;

        _sound.Play();
        // The pause starts only after a remark has played, so a failed roll leaves the very next
        // call free to try again.
        _playAllowTime.Set(Time.Now + _minInterval);
    }

    public void PlayOnKill() => _soundOnKill.Play();
}
