/*
 * Checks the upgrade screen, where each worn item has a card with a gold and a ruby button. The
 * constructor sets fixed prices before each test case, because xUnit creates a new instance for
 * each one. The tests then wear items, open the screen with a chosen balance and compare what the
 * cards offer, what an attempt costs and which message it shows.
 */
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Tests.Screens.Bags;

namespace Ashgate.Game.Tests.Screens.Forge;

public sealed class UpgradeScreenTests : BagScreenTest
{
    public UpgradeScreenTests() => FixBasicUpgrades();

    [Fact]
    public void EachCardOffersOnlyWhatCanBeBought()
    {
        Wear(Tunic);
        Wear("COPPER-BAND").level = MainItemInven.MaxLevel;
        Wear("SPELLFIST-GRIPS").level = 9;
        Open("upgrade", gold: 100, gems: 1);

        string[] cards = ["upgradeArmor", "upgradeRing", "upgradeGloves", "upgradeShoes"];
        Assert.Equal([true, false, false, false], cards.Select(card => Game.CanClick($"{card}/buyGold")));
        // The tunic's ruby button is shown although 1 gem does not pay the price of 2; only its
        // click is blocked. The ring is at its maximum level and the shoes slot is empty, so
        // neither offers anything.
        Assert.Equal([true, false, true, false], cards.Select(card => Game.Shows($"{card}/buyRuby")));
        Assert.False(Game.CanClick("buyRuby") || Game.Shows("upgradeGloves/buyGold"));
        Assert.EndsWith("--- ---", Game.TextOf("upgradeShoes"));
    }

    [Theory]
    [InlineData("buyGold", 100, 0, 2, 1, "Success!")]
    [InlineData("buyRuby", 100, 20, 0, 1, "Success!")]
    [InlineData("buyGold", -1, 0, 2, 0, "Failed")]
    public void AnAttemptIsPaidHoweverItGoes(string button, int percent, int goldLeft, int gemsLeft, int level, string word)
    {
        Wear(Tunic);
        // Replaces the sure success set in the constructor: 100 always succeeds and -1 never does.
        // A failure still costs the 20 gold, but adds neither a level nor achievement progress.
        Holder.nItemDefine.costToUpgrade[0].percent[0] = percent;
        Open("upgrade", gold: 20, gems: 2);

        Click($"upgradeArmor/{button}");
        Assert.Equal([word], ((string[])["Success!", "Failed"]).Where(Game.Sees));
        Assert.False(Game.CanClick($"upgradeArmor/{button}"));
        Assert.Equal(level, Journal.GetAchievement(AchievementIds.UpgradeItem)!.value);
        Restart();
        Assert.Equal((goldLeft, gemsLeft, level), (Player.gold, Player.ruby, Bags.mainItems[0].level));
    }

    [Fact]
    public void ARefusedAttemptShowsNoSuccess()
    {
        Wear(Tunic);
        Open("upgrade", gold: 20);
        // The gold is taken away behind the open screen, so the click is refused at payment and
        // must not report an outcome.
        Player.gold = 0;

        Click("upgradeArmor/buyGold");
        Assert.False(Game.Sees("Success!") || Game.Sees("Failed"));
    }
}
