using Data;
using Engine;
using Engine.Content;
using Game;
using HumanFeatures;
using Quests;
using Rewards;
using World;

namespace Workshop;

/// <summary>
/// Every id that the code spells out stands for something in the content. A reference written in the content is
/// checked as it loads; one written in the code is found missing only when a player gets that far.
/// </summary>
public sealed class NamedIdsRule : IContentRule
{
    public IEnumerable<ContentProblem> Check(HeadlessGame game)
    {
        foreach (var scene in (string[])[GameInitializer.MAIN_MENU_SCENE, GameInitializer.USER_LEVEL_SCENE])
        {
            if (!game.Content.Contains<Scene>(scene))
                yield return new ContentProblem(
                    new Place($"scenes/{scene}.yaml", 0), "the game loads it, but it is missing");
        }

        var hats = game.Content.Load<EquipmentCatalogue>("equipment");
        foreach (var hat in (string?[])[GameInitializer.TutorialHat, AutomaticPlayer.Outfit.HatID])
        {
            if (hats.GetData(hat) is null)
                yield return IContentRule.InConfig("equipment", $"there is no hat '{hat}' to wear");
        }

        if (game.Content.Load<ObjectsCatalogue>("start-items").GetSetupData(AutomaticPlayer.Outfit.ItemID) is null)
            yield return IContentRule.InConfig("start-items", $"there is no '{AutomaticPlayer.Outfit.ItemID}' to take");

        game.BootAsRegular();
        var levels = GameDataManager.Instance.DeveloperLevels.Select(level => level.Id).ToHashSet();
        var objects = game.Content.Load<ObjectsCatalogue>("objects");
        if (UniqueQuestsRegistry.UnlockGrenadeLauncher.Quest is not CompleteLevelQuest quest)
            yield break;

        if (!levels.Contains(quest.LevelID))
            yield return new ContentProblem(
                new Place("scenes/Boot.yaml", 0), $"the quest asks for the level '{quest.LevelID}'");
        if (quest.Reward is ObjectUnlockReward unlock && objects.GetSetupData(unlock.ObjectID) is null)
            yield return IContentRule.InConfig(
                "objects", $"the quest unlocks '{unlock.ObjectID}', which is not listed");
    }
}
