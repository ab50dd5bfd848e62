/*
 * Plays the TestScripts scene, which Open loads and lets run for a second before each test. The
 * tests type a country code, press the keys that count and save an achievement, and check how a
 * dense screen scales its rectangles. The journal test opens the scene a second time to see what
 * was saved.
 */
using Ashgate.Game.Demos.Displays;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Tests.Demos;

public sealed class TestScriptsTests : IDisposable
{
    private readonly TestGame game = new();

    public TestScriptsTests() => Open();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("vnx", "VN", "Vietnam, Asia")]
    [InlineData("v", "XX", "Unknown")]
    public void A_typed_code_is_cut_to_two_letters_and_located(string typed, string code, string shown)
    {
        var display = game.World.Find<DisplayCountry>()!;
        game.ClickAt(ScreenCtrl.instance!.matrixCenter + new Vector2(30));
        game.Type(typed);
        Assert.Contains("Enter Country Code", display.Gui.Texts);

        game.Press(Key.Enter);
        game.Wait(1);

        Assert.Equal(code, display.countryDetection.countryCode);
        Assert.StartsWith(shown, Assert.Single(display.Gui.Texts));
    }

    [Fact]
    public void What_the_keys_count_and_save_stays_out_of_the_players_profile()
    {
        game.Press(Key.Q);
        game.Press(Key.S);
        game.Press(Key.R);
        Open();
        Assert.Equal(1, Journal.GetAchievementValue(1));

        // A restart without the scene's name brings back the player's own journal, which must
        // still read 0 although the scene has saved a 1.
        game.Restart();
        PersistentNodes.Build();
        game.Wait(1);
        Assert.Equal(0, Journal.GetAchievement(1)!.value);
    }

    [Fact]
    public void A_dense_screen_doubles_the_rectangles()
    {
        var screen = new ScreenCtrl { Dpi = 211 };
        var rect = new Rect(5, 10, 25, 40);

        // At this Dpi sizes and offsets double, so the left edge is -640 + 2 * 5 = -630. In the
        // centred case 5 - 12.5 loses its half before doubling, which gives -14 and not -15.
        Assert.Equal(new Rect(-630, -340, 50, 80), screen.ScaledRectTopLeft(rect));
        Assert.Equal(new Rect(580, 260, 50, 80), screen.ScaledRectBottomRight(rect));
        Assert.Equal(new Rect(-14, -20, 50, 80), screen.ScaledRectCenter(rect));
        Assert.Equal(40, SingleGUIStyle.Load(screen.ResourcePath + SingleGUIStyle.InputField).Style.Size);
    }

    private void Open()
    {
        game.Restart("TestScripts");
        game.Wait(1);
    }
}
