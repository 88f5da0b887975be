namespace Common;

/// <summary>A sound entry that plays one of several sounds each time.</summary>
public sealed class RandomSoundEntry : SoundEntry
{
    [Authored] private Sound[] _randoms = null!;

    protected override void PrePlay() => Source.Sound = Chance.Cosmetic.Pick(_randoms);
}
