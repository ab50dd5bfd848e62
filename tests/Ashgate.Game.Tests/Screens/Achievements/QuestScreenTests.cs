/*
 * Drives the quest screen through a simulated game and checks what a completed achievement
 * announces, pays and hides. Each test opens the screen from the main menu with no gold or gems,
 * moves progress directly through the journal instead of by play, and then reads the controls and
 * the player's balance.
 */
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Tests.Screens.Bags;

namespace Ashgate.Game.Tests.Screens.Achievements;

public sealed class QuestScreenTests : BagScreenTest
{
    [Fact]
    public void A_completed_quest_is_announced_and_pays_once()
    {
        Open("quests");
        Assert.False(Game.Shows("quest4/claim") || Game.Shows("quest8"));
        Journal.Increment(AchievementIds.WinPvP, 1);
        Game.Until("Duelist completed!");
        Escape();
        Assert.True(Game.Shows("quests/dot"));

        Click("quests", "quest4/claim", "Close_Button");
        Game.Until(() => !Game.Shows("achievementPopup") && !Game.Shows("flyIn"));
        Assert.False(Game.Shows("quests/dot"));
        Game.Restart(SceneNames.MainMenu, crash: true);
        Click("quests");
        var quest = Journal.GetAchievement(AchievementIds.WinPvP)!;
        // The profile starts with 0 gold and 0 gems, so these balances equal one reward only if
        // the claim paid exactly once and outlived the crash restart.
        Assert.Equal((quest.goldRewardValue, quest.gemRewardValue), (Player.gold, Player.ruby));
        Assert.True(Game.Shows("quest4/claimed") && !Game.Shows("quest4/claim"));
    }

    [Fact]
    public void A_secret_row_hides_until_it_is_completed_and_a_percentage_has_one_decimal()
    {
        Open("quests");
        Journal.GetAchievement(AchievementIds.ClearStageFive)!.secret = true;
        Journal.GetAchievement(AchievementIds.UnlockHero)!.displayAsPercentage = true;
        Click("tabAchievements");
        Journal.Increment(AchievementIds.UnlockHero, 1);
        // One step towards a goal of three reads as 33.3%, while the secret row shows no progress
        // at all.
        Assert.Equal(("33.3%", ""), (Game.TextOf("quest10/progress"), Game.TextOf("quest8/progress")));
        Assert.Contains("Hidden achievement", Game.TextOf("quest8"));

        Journal.Increment(AchievementIds.ClearStageFive, 1);
        Assert.Contains("Beyond the Gate", Game.TextOf("quest8"));
    }
}
