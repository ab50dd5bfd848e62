/*
 * Buys and selects heroes and skins through the library's buttons, then checks the player record
 * for what was bought and what was paid. Both tests enter by Open, which starts a menu with a
 * chosen number of gems, so the final balance proves the charge.
 */
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.HeroLibrary;

public sealed class HeroLibraryTests
{
    private static PlayerData Player => DataHolder.Instance.playerData;

    [Fact]
    public void AHeroAndASkinAreBoughtSelectedAndKept()
    {
        // The gems equal the price of hero 2 plus its second skin (index 1), so 0 rubies at the
        // end means that both were paid for in full.
        var hero = HeroRoster.Of(2);
        using var game = Open(gems: hero.unlockPrice + hero.skinPrices[1]);
        Assert.False(game.CanClick("select") || game.CanClick("backHero"));

        game.Click("nextHero");
        game.Click("nextSkin");
        Assert.False(game.CanClick("unlock") || game.CanClick("buySkin") || game.CanClick("nextSkin"));

        game.Click("backSkin");
        game.Click("unlock");
        game.Click("nextSkin");
        game.Click("buySkin");
        game.Click("select");
        game.Press(Key.Escape);
        Assert.Equal(hero.name, game.TextOf("heroName"));

        game.Restart(SceneNames.MainMenu, crash: true);
        Assert.Equal((2, 2, 0, 0), (Player.HeroIDSel, Player.SkinIDSel, Player.ruby, Player.level));
        // The profile's Level = 5 reads back as 4 for hero 1, while the newly bought hero 2 stands
        // at 0.
        Assert.Equal(4, Player.LevelOf(1));
    }

    [Fact]
    public void TooFewGemsBuyNothingAndCloseTheLibrary()
    {
        // One gem below the price is the largest balance that must still be refused.
        var gems = HeroRoster.Of(9).unlockPrice - 1;
        using var game = Open(gems);
        game.Click("hero9");
        Assert.False(game.CanClick("nextHero"));

        game.Click("unlock");

        game.Until("Not enough gems");
        Assert.False(game.Shows("heroLibrary") || Player.CheckExistHero(9, 1));
        Assert.Equal(gems, Player.ruby);
    }

    private static TestGame Open(int gems)
    {
        var game = new TestGame();
        game.OpenMenu(new Profile { Gems = gems, Level = 5 });
        game.Click("heroes");
        return game;
    }
}
