/*
 * Runs the ranking board, the profile behind each row and the return after a lost lobby against
 * invented rivals. A test adds its rivals first, because OpenBoard signs in, loads the board and
 * returns its rows from top to bottom. From there it clicks rows and compares texts with what the
 * rivals were given.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Rankings;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Rankings;

public sealed class RankingTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_board_lists_the_best_first_and_a_row_opens_that_players_profile()
    {
        var record = new PlayerData { HeroIDSel = 3, HeroSkinList = ["Hero3-1", "Hero10-2"], WinPvP = 7, PvPScore = 90 };
        // The rivals are added out of order, so 80, 70, 50, 10 on screen has to come from sorting
        // by score.
        game.AddRival(new() { Nick = "Mid", Score = 50 });
        game.AddRival(new() { Nick = "Best", Score = 80, Country = "VN", idAvatar = 3 }, record);
        game.AddRival(new() { Nick = "Last", Score = 10 });
        game.AddRival(new() { Nick = "Second", Score = 70 });
        var rows = OpenBoard();
        // The first three rows have an empty rank text and the number starts at "4". The code "VN"
        // becomes a country name, while a rival without a country reads "Unknown".
        Assert.Equal(
            [("", "Best", "Vietnam"), ("", "Second", "Unknown"), ("", "Mid", "Unknown"), ("4", "Last", "Unknown")],
            rows.Select(row => (row.Info.Stt.Text, row.Info.Nick.Text, row.Info.CountryName.Text)));
        Assert.Equal([true, false], rows[..2].Select(row => row.Info.Country.Sprite is not null));

        game.Click(rows[0]);
        // The text is made of WinPvP 7 and PvPScore 90 from the record, not of the board's score
        // of 80, which proves that the rival's own data was read.
        game.Until("7 - Score 90");
        Assert.Equal(("Best", "Lvl 1", ""), (game.TextOf("playerName"), game.TextOf("level3"), game.TextOf("level1")));
        Assert.False(game.Shows("rename") || game.Shows("vip"));
        // Looking at a rival must leave the player's own data in place.
        Assert.Equal("Tester", DataHolder.Instance.playerData.name);

        game.Press(Key.Escape);
        game.Click("tabPvP");
        game.Until("No names here yet");
        Assert.False(game.Shows("waiting") || game.Shows("UserPrefab") || game.Sees(UnreadBoard.Heading));
    }

    [Fact]
    public void Forged_entries_are_shown_harmlessly_and_a_missing_profile_says_so()
    {
        const string Nick = "<color=red>X</color>";
        var forged = new ScoreLeardBoard { Nick = Nick, Score = 3, Country = "../ui/hall", idAvatar = 99 };
        game.AddRival(forged, new PlayerData { HeroIDSel = -4, HeroSkinList = [null!, "Hero99-1"] });
        game.AddRival(new() { Nick = "Gone", Score = 2 });
        // This id leads inside the first rival's record instead of naming a player, so its profile
        // has to count as missing.
        game.AddRival(new() { Nick = "Path", Score = 1, userID = forged.userID + "/HeroSkinList" });
        var rows = OpenBoard();
        Assert.True(game.Sees(Nick));
        // Scores 3, 2 and 1 keep the forged row on top, so the rows from index 1 are the two whose
        // profiles cannot be read.
        foreach (var row in rows[1..])
        {
            game.Click(row);
            game.Until(InfoUserRank.Unavailable);
            game.Click("ok");
            game.Until(() => !game.Sees(InfoUserRank.Unavailable));
        }

        game.Click(rows[0]);
        game.Until(() => game.Shows("playerName"));
        Assert.Equal(Nick, game.TextOf("playerName"));
    }

    [Fact]
    public void Losing_the_lobby_is_announced_and_the_game_signs_in_again_by_itself()
    {
        game.AddRival(new() { Nick = "Best", Score = 80 });
        game.OpenMenuSignedIn(new Profile());
        game.Until(() => LobbyNet.Inited);
        // There has to be a lobby before it can be lost, hence the wait for Inited above.
        LobbyNet.Shutdown();
        game.Click("ConnectLost/close");

        // Nothing here clicks a sign-in; after the notice is closed the game must get there alone.
        game.Until(() => CloudDB.IsLoggin);
        game.Click("ranking");
        game.Until("Best");
        Assert.False(game.Sees(UnreadBoard.Heading));
    }

    private RankRow[] OpenBoard()
    {
        game.OpenMenuSignedIn(new Profile());
        game.Click("ranking");
        game.Until(() => game.CanClick("UserPrefab"));
        game.Wait(0.3f);
        // Sorting by screen position makes index 0 the top row, whatever order Find gives.
        return [.. UiQuery.Find("UserPrefab").OfType<RankRow>().OrderBy(row => row.ScreenPosition.Y)];
    }
}
