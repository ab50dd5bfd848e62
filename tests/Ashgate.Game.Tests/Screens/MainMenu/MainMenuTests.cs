/*
 * Checks the main menu's header, settings, quit dialog, rating request and upgrade panels. The
 * constructor opens the menu for each test, so a test that changes something read on opening has
 * to open the menu again or restart. Results are read from the texts on screen, from the player
 * record and from GameConfig.
 */
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.MainMenu;

public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// Gives the rating button a store page to open, which the quit test counts in OpenedPages.
    /// </summary>
    private readonly TestGame game = new(new DriverOptions { Settings = { ["Addresses:StorePage"] = "https://example.com/ashgate" } });

    public MainMenuTests() => game.OpenMenu();

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void Dispose() => game.Dispose();

    /// <remarks>The title does it only with a window, so that nothing else would show a fault in it.</remarks>
    [Fact]
    public void What_the_menu_is_made_of_can_be_read_on_other_threads_without_a_fault()
    {
        var reading = MainMenuScene.ReadAhead();

        // Waiting brings a fault from the reading over to this thread, where it is recorded and
        // compared with null.
        Assert.Null(Record.Exception(reading.Wait));
    }

    [Fact]
    public void Counters_follow_the_record_also_after_being_hidden_and_show_a_name_as_it_was_typed()
    {
        var header = game.World.Find("header")!;
        header.SetActive(false);
        // The rubies change while the header is hidden, so it cannot rely on having seen the
        // change and must read the record when it is shown again.
        Player.addRuby(7);
        header.SetActive(true);
        MainMenuMgr.Instance.GoldGetShow(0, Screen.Size / 2, 600);
        // The name looks like markup and has to appear letter by letter, not as a red "A".
        Player.setName("<color=red>A");
        game.Wait(4);

        Assert.Equal(["7", "1600", "Lv:1 <color=red>A"], [game.TextOf("Ruby"), game.TextOf("Gold"), game.TextOf("nameinbg")]);
    }

    [Fact]
    public void Volumes_change_only_when_they_are_saved()
    {
        game.Click("settings");
        // A click lands on the middle of the slider, hence 0.50. Escape must discard it: if it
        // lingered until the second visit, saving the sound there would store it too, and the
        // music would not be 1 after the restart.
        game.Click("settingsPanel/music");
        Assert.Equal("0.50", game.TextOf("musicValue"));
        game.Press(Key.Escape);
        game.Click("settings");
        game.Click("settingsPanel/sound");
        game.Click("save");

        game.Restart(SceneNames.MainMenu);
        Assert.Equal(1, GameConfig.musicVolume);
        Assert.Equal(0.5f, GameConfig.soundVolume, 0.01f);
    }

    [Fact]
    public void Esc_closes_the_topmost_panel_and_then_offers_to_quit_asking_for_a_rating_only_once()
    {
        game.Click("campaign");
        game.Press(Key.Escape);
        Assert.False(game.Shows("selectLevel") || game.Shows("quitGame"));
        // The first Escape closed just the level selection; this second one, with no panel left
        // open, brings the offer to quit.
        game.Press(Key.Escape);
        game.Click("quitGame/rate");
        Assert.Single(game.OpenedPages);

        game.Restart(SceneNames.MainMenu);
        game.Press(Key.Escape);
        game.Until("See you again !");
        // The restart comes after the rating click, so the rating must have been saved for the
        // button to stay away.
        Assert.False(game.Shows("quitGame/rate"));
        game.Click("quit");
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// Two plays without a rating bring the question and three do not; at five the player has
    /// already rated, and the panel must stay away.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(5, true, false)]
    public void A_rating_is_asked_for_when_it_is_due(int plays, bool rated, bool asks)
    {
        (Player.playCount, Player.clickedRate) = (plays, rated);
        UIController.Instance!.checkRate();
        game.Wait(0.5f);

        Assert.Equal(asks, game.Shows("ratePanel"));
    }

    [Fact]
    public void Of_two_upgrade_requests_the_second_waits_for_the_next_visit()
    {
        // The constructor has already opened the menu, so the flags take effect at the next
        // opening. That visit uses up the item request and leaves the skill flag set for the one
        // after.
        DataHolder.showUpgradeItem = DataHolder.showUpgradeSkill = true;
        game.OpenMenu();

        Assert.True(UIController.Instance!.upgradeItem!.IsActive);
        Assert.Equal((false, true), (DataHolder.showUpgradeItem, DataHolder.showUpgradeSkill));
    }
}
