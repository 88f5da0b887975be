/*
 * Steps, assignments and completion all pass through ChangeValue, which stores the count and
 * raises the events.
 */
namespace Quests;

/// <summary>Progress that counts up to a target.</summary>
public sealed class IntQuestsProgress(Quest quest, int target, int current) : QuestProgressBase(quest)
{
    private int _value = current;

    public int Target => target;

    public int Value { get => _value; set => ChangeValue(value); }

    public override bool IsCompleted => _value >= target;

    public void ChangeValue(int value)
    {
        // An unchanged value raises nothing, but a change beyond the target raises Completed
        // again, as from 1 to 2 with target 1.
        if (value == _value)
            return;

        _value = value;
        RaiseProgressChanged();
    }

    public override void NextStep() => Value++;

    public override void Complete() => Value = target;
}
