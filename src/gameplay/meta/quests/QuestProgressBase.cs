/*
 * Defines progress as two events that carry the quest. A subclass changes its state and then calls
 * RaiseProgressChanged, which raises ProgressChanged and, if the goal is met, Completed.
 */
namespace Quests;

/// <summary>How far a quest has come.</summary>
public interface IQuestProgress
{
    event Action<Quest>? ProgressChanged;

    event Action<Quest>? Completed;

    bool IsCompleted { get; }

    void NextStep();

    void Complete();
}

/// <summary>Progress that reports its changes in its quest's name.</summary>
public abstract class QuestProgressBase(Quest quest) : IQuestProgress
{
    public event Action<Quest>? ProgressChanged;

    public event Action<Quest>? Completed;

    public Quest Quest => quest;

    public abstract bool IsCompleted { get; }

    public abstract void NextStep();

    public abstract void Complete();

    /// <summary>
    /// Store the new state before calling this, because IsCompleted is read here, after the
    /// ProgressChanged handlers have run.
    /// </summary>
    protected void RaiseProgressChanged()
    {
        ProgressChanged?.Invoke(quest);
        if (IsCompleted)
            RaiseCompleted();
    }

    protected void RaiseCompleted() => Completed?.Invoke(quest);
}
