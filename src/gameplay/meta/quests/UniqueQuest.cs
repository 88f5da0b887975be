/*
 * Builds its quest at first use and relays the quest's events with itself as the argument, so
 * others can subscribe before the quest exists.
 */
namespace Quests;

/// <summary>A quest that a player does once, remembered by its id.</summary>
public sealed class UniqueQuest(string id, Func<Quest> questFactory)
{
    private readonly Func<Quest> _questFactory = questFactory;

    private Quest? _quest;

    public event Action<UniqueQuest>? Completed;

    public event Action<UniqueQuest>? RewardCollected;

    public string ID => id;

    public Quest Quest => GetQuest();

    public Quest GetQuest()
    {
        if (_quest is null)
        {
            _quest = _questFactory();
            // Wired once, at creation; Completed is read when the event fires, so later
            // subscribers are called too.
            _quest.Progress.Completed += _ => Completed?.Invoke(this);
            _quest.Reward.Gained += (_, _) => RewardCollected?.Invoke(this);
        }

        return _quest;
    }
}
