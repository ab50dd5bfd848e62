using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Driving;

public sealed class DriverTests
{
    [Theory]
    [InlineData("is not shown")]
    [InlineData("is disabled")]
    [InlineData("is covered")]
    public void A_click_fails_where_a_players_would(string fault)
    {
        using var game = new TestGame();
        var clicks = 0;
        var button = new Button { Name = "buy", Size = new Vector2(100), OnClick = () => clicks++ };
        var cover = new Widget { ActiveSelf = false, Anchor = Anchor.Fill, CatchesPointer = true };
        game.World.Spawn(new Canvas { Children = { button, cover } });
        game.Click("buy");

        button.SetActive(fault != "is not shown");
        button.Interactable = fault != "is disabled";
        cover.SetActive(fault == "is covered");

        Assert.Contains(fault, Assert.Throws<PlaytestException>(() => game.Click("buy")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_forgets_static_state()
    {
        using var game = new TestGame();
        game.Platform.Settings.SetInt("gold", 5);
        GameSave.getCoin = 9;

        game.Restart();

        Assert.Equal((5, 0), (game.Platform.Settings.GetInt("gold"), GameSave.getCoin));
    }
}
