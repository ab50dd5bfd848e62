/*
 * Raises, locks and resets skills on the skill screen, then restarts the game to see what was
 * saved. Open starts a game with a given profile on that screen, Raise selects a node and pays for
 * it with gold, and Levels reads the result from the live data.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.SkillTrees;

public sealed class SkillTreeTests
{
    private static PlayerData Player => DataHolder.Instance.playerData;

    /// <summary>
    /// Worked out anew at each read, so it also holds after a restart has replaced the data. Index
    /// 0 is the basic skill, and index 1 onwards matches Skill1 onwards.
    /// </summary>
    private static int[] Levels => [.. SkillCodes.OwnedBy(Player.HeroIDSel).Select(DataHolder.Instance.skillData.LevelOf)];

    [Fact]
    public void ALockedSkillSaysWhyAndAShortPurseBuysNothing()
    {
        // The 70 gold pays for one level of Skill1 and leaves 0, so both purses are empty when the
        // refusals are tested.
        using var game = Open(new Profile { Gold = 70, Gems = 0 });
        game.Click("Skill2");
        Assert.True(game.Sees("You must unlock previous skill!"));
        Assert.False(game.CanClick("upGold"));

        Raise(game, "Skill1");
        foreach (var (button, refusal) in new[] { ("upGold", "Not enough gold"), ("upRuby", "Not enough gems") })
        {
            game.Click(button);
            game.Until(refusal);
            game.Click("ok");
        }

        game.Click("Skill2");
        Assert.True(game.Sees("Reach to level 3 to learn!"));
        game.Click("reset");
        game.Wait(0.5f);
        Assert.False(game.CanClick("pay"));

        // Restarting as after a crash shows that the level was saved when it was bought.
        game.Restart(SceneNames.MainMenu, crash: true);
        Assert.Equal([1, 1, 0, 0, 0, 0], Levels);
        Assert.Equal(0, Player.gold);
    }

    /// <summary>
    /// For hero 1 a reset of line1 costs 1000 gems and returns Skill2 to 0; for hero 3 line2 costs
    /// 500 and Skill2 keeps its level 1.
    /// </summary>
    [Theory]
    [InlineData(1, "line1", 1000, 0)]
    [InlineData(3, "line2", 500, 1)]
    public void AChosenLineLocksTheOthersUntilAReset(int hero, string line, int price, int secondSkillLevel)
    {
        using var game = Open(new Profile { Hero = hero, Level = 10, Gold = 5000, Gems = price + 1 });
        Array.ForEach(["+Atk", "+HP", "Skill1", "Skill2", "Skill4"], node => Raise(game, node));
        // Skill4 opens a line, so its purchase waits for the warning to be confirmed and the level
        // is still 0.
        Assert.Equal(0, Levels[4]);
        game.Click("skillLineWarning/ok");
        game.Click("Skill3");
        Assert.True(game.Sees("You chosen another skill line!"));
        var gold = Player.gold;

        game.Click("reset");
        game.Click($"{line}/pay");
        Assert.Equal([1, 1, secondSkillLevel, 0, 0, 0], Levels);
        // A reset gives back no gold. Gems began at price + 1, so 1 is left and the second reset
        // below must be refused.
        Assert.Equal((gold, 1), (Player.gold, Player.ruby));

        Array.ForEach(["Skill2", "Skill3"], node => Raise(game, node));
        game.Click("skillLineWarning/ok");
        game.Click("reset");
        game.Click($"{line}/pay");
        Assert.True(game.Sees("Not enough gems"));
        game.Restart(SceneNames.MainMenu, crash: true);
        Assert.Equal([1, 1, secondSkillLevel + 1, 1, 0, 0], Levels);
    }

    private static TestGame Open(Profile profile)
    {
        var game = new TestGame();
        game.OpenMenu(profile);
        game.Click("skills");
        return game;
    }

    private static void Raise(TestGame game, string node)
    {
        game.Click(node);
        game.Click("upGold");
    }
}
