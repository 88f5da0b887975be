namespace Quests;

/// <summary>The quest to play one level to its end.</summary>
public sealed class CompleteLevelQuest : Quest
{
    public CompleteLevelQuest(string levelID, IReward reward)
        : base(reward)
    {
        LevelID = levelID;
        Progress = new IntQuestsProgress(this, target: 1, current: 0);
    }

    public string LevelID { get; }

    public override IQuestProgress Progress { get; set; }
}
