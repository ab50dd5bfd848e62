/*
 * Plays the real game in its own process and window, and judges it by its log and by the window's
 * size. The process cannot be asked where its controls are, so a helper first walks the same road
 * with an in-process Driver at 1280 by 720 and notes each place. The tests then click those
 * places, scaled when the window has been resized. Actions are repeated until the expected line is
 * logged, because a click may come before its control is ready.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Ashgate.Desktop.Hosting;
using Ashgate.Game;
using Ashgate.Platform.Settings;
using Ashgate.Playtest.Driving;

namespace Ashgate.Desktop.Tests.Launch;

public sealed class RealWindowTests
{
    [Fact]
    public void A_newcomer_gets_from_launch_into_the_first_stage_by_mouse_and_keyboard_across_a_resize()
    {
        var places = FindControls();
        using var window = new RealWindow();

        window.UntilLogged("Information: id ");
        window.Click(places["signIn/switch"]);
        // Each Enter types a field and presses Return, so the address has to come before the
        // password.
        window.Enter(Driver.UsualEmail);
        window.Enter(Driver.UsualPassword);
        window.UntilLogged("sign ok");

        // Twice the size puts every control at twice its place, far from where it was.
        window.Resize(2560, 1440);
        window.UntilLogged("Done load skill", () => window.Click(2 * places["start"]));
        window.UntilLogged("check user");
        window.UntilLogged("update user", () => window.Click(2 * places["enterName/ok"]));
        window.UntilLogged("Difficulty 0", () => window.Click(2 * places["campaign"]));
        window.UntilLogged("record.numStar", () => window.Click(2 * places["stage1-1"]));
        window.UntilLogged("Information: map 1", () => window.Click(2 * places["prePlay/play"]));

        Assert.DoesNotContain("Error:", window.Log);
        // The password was typed into the game above and must not have reached its log.
        Assert.DoesNotContain(Driver.UsualPassword, window.Log);
    }

    /// <summary>Without a window manager full screen is refused, but the window library believes it granted.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Full_screen_and_back_resizing_and_minimising_keep_the_picture_at_the_size_of_the_window(bool managed)
    {
        using var window = new RealWindow(managed: managed);
        window.UntilLogged(GameHost.FirstFrameLine);
        AssertPictureFits((1280, 720));

        window.Key("F11");
        // With a window manager the window grows to 2560 by 1440. Without one the request is
        // refused, and the picture has to stay at the real size.
        AssertPictureFits(managed ? (2560, 1440) : (1280, 720));
        // Must lead back to the first size in both cases, even where full screen never took
        // effect.
        window.Key("F11");
        AssertPictureFits((1280, 720));
        window.Resize(1000, 600);
        AssertPictureFits((1000, 600));

        if (managed)
        {
            window.Minimise();
            window.UntilLogged("OnApplicationPause True");
            window.Restore();
            window.UntilLogged("OnApplicationPause False");
            AssertPictureFits((1000, 600));
        }

        Assert.DoesNotContain("Error:", window.Log);

        // Once the window has come to the size, the picture must follow it and stay there.
        void AssertPictureFits((int Width, int Height) size)
        {
            window.Until(() => window.Size == size && LastPicture() == size);
            // A late event could still change either size after they first agree, so both are read
            // again a second later.
            Thread.Sleep(1000);
            Assert.Equal((size, size), (window.Size, LastPicture()));
        }

        (int Width, int Height)? LastPicture()
        {
            // Regex.Escape puts a backslash before the opening brace but not the closing one, so
            // the placeholder {0} is found as \{0} and replaced by a group of digits.
            var line = Regex.Escape(GameHost.PictureSizeLine).Replace(@"\{0}", @"(\d+)").Replace(@"\{1}", @"(\d+)");
            // The last match is the current size. Before the first such line the result is null,
            // which equals no size, so the wait goes on.
            return Regex.Matches(window.Log, line).LastOrDefault() is { } last
                ? (int.Parse(last.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(last.Groups[2].Value, CultureInfo.InvariantCulture))
                : null;
        }
    }

    [Fact]
    public void A_game_started_on_a_folder_in_use_says_so_in_its_window_and_goes_on_once_the_other_is_closed()
    {
        var tryAgain = FindTryAgain();
        DataFolderLock? first = null;
        // The callback runs before the game is started, so the game finds the folder already
        // locked.
        using var window = new RealWindow(folder => first = new DataFolderLock(folder));

        // This click comes while the lock is still held, and the game has to survive it and offer
        // another try.
        window.Click(tryAgain);
        first!.Dispose();
        // Repeated, since a single click might be missed while the game is busy.
        window.UntilLogged(GameHost.FirstFrameLine, () => window.Click(tryAgain));
    }

    /// <summary>Where the button is at 1280 by 720, from a run without a window, which also reads why the game cannot start.</summary>
    private static Vector2 FindTryAgain()
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-");
        // Filled in by the callback below, while the driver is dealing with the trouble.
        var place = Vector2.Zero;
        try
        {
            using var first = new DataFolderLock(folder.FullName);
            using var game = new Driver(new DriverOptions
            {
                DataFolder = folder.FullName,
                Scene = GameSession.FirstScene,
                OnTrouble = player =>
                {
                    player.Until("is already running on the data folder");
                    place = player.Hover("cannotStart/tryAgain");
                    // Released before the click, so that trying again succeeds and the first scene
                    // is reached. The using disposes the lock a second time on the way out.
                    first.Dispose();
                    player.ClickAt(place);
                },
            });
            game.UntilScene(GameSession.FirstScene);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return place;
    }

    /// <summary>Where the controls are at 1280 by 720, from a run without a window.</summary>
    private static Dictionary<string, Vector2> FindControls()
    {
        using var game = new Driver(new DriverOptions { Scene = GameSession.FirstScene });
        var places = new Dictionary<string, Vector2>();
        // In the order of play: clicking one control opens the way to the next, so the order
        // cannot change.
        string[] road = ["signIn/switch", "start", "enterName/ok", "campaign", "stage1-1", "prePlay/play"];
        foreach (var control in road)
        {
            game.Until(() => game.CanClick(control));
            // Hover gives the control's place, which is noted and then clicked.
            game.ClickAt(places[control] = game.Hover(control));
            // The first control only switches the form, so it is filled in and sent here before
            // the walk can go on to the start button.
            if (control == road[0])
                game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
        }

        return places;
    }
}
