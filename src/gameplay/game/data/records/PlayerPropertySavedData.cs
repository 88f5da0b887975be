using System.Text.Json.Serialization;

namespace Data;

/// <summary>The player's one-time flags and counters.</summary>
public sealed class PlayerPropertySavedData : SavedRecord, IJsonOnDeserialized
{
    [Saved] private bool _acceptedPrivacyPolicy;
    [Saved] private bool _hasReview;
    [Saved] private int _completedLevels;
    [Saved] private bool _firstGiftResived;
    [Saved] private bool _freeSkipsResived;
    [Saved] private long _lastEnter;
    [Saved] private int _dayNumber;
    [Saved] private int _collectedRewardNumber;
    [Saved] private bool _noAdsActive;

    public bool AcceptedPrivacyPolicy
    {
        get => _acceptedPrivacyPolicy;
        set => Change(ref _acceptedPrivacyPolicy, value);
    }

    /// <summary>The review question has been answered, one way or the other.</summary>
    public bool HasReview { get => _hasReview; set => Change(ref _hasReview, value); }

    /// <summary>Runs brought to an end, won or lost.</summary>
    public int CompletedLevels { get => _completedLevels; set => Change(ref _completedLevels, value); }

    public bool FirstGiftResived { get => _firstGiftResived; set => Change(ref _firstGiftResived, value); }

    public bool FreeSkipsResived { get => _freeSkipsResived; set => Change(ref _freeSkipsResived, value); }

    /// <summary>When the game was last opened, in UTC ticks.</summary>
    public long LastEnter { get => _lastEnter; set => Change(ref _lastEnter, value); }

    /// <summary>On how many days the game was opened.</summary>
    public int DayNumber { get => _dayNumber; set => Change(ref _dayNumber, value); }

    public int CollectedRewardNumber
    {
        get => _collectedRewardNumber;
        set => Change(ref _collectedRewardNumber, value);
    }

    public bool NoAdsActive { get => _noAdsActive; set => Change(ref _noAdsActive, value); }

    void IJsonOnDeserialized.OnDeserialized() => SaveJson.Require(
        _completedLevels >= 0 && _dayNumber >= 0 && _collectedRewardNumber >= 0 && SaveJson.IsTimeStamp(_lastEnter),
        "A counter or a time is out of range.");
}
