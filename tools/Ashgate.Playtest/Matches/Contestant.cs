/*
 * Takes one player through a match in step with a host that runs several. Play opens the arena,
 * reports ready, waits for the cue to join, fights, and sends the outcome; on a further cue it
 * sends the leaderboard and returns to the menu. Cues must keep this order, since each wait ends
 * only on its own cue or when the host closes the line. Both the waits and the fight check for
 * that closing, so a cancelled match ends in an exception.
 */
using System.Text.Json;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Online;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Matches;

/// <summary>One player of a match: signs up, joins and fights through the controls, on the host's cues.</summary>
public sealed class Contestant(Driver game, Entry entry, CueLine host)
{
    public const string VerbName = "contestant";

    /// <summary>High enough for a defeat to show in full.</summary>
    public const int FirstScore = 500;

    private const float LongestMatch = 20 * 60;

    /// <summary>How far into a Moba match the waves, towers and bots are all at work.</summary>
    private const float MobaUnderWay = 40;

    private float foughtSeconds;

    private static GameManager Battle => GameManager.Instance;

    private static List<TeamInfo> Roster => DataManager.Instance.InfoPlayerTeamList;

    private bool IsMoba => entry.Plan.Mode == RoomMode.Moba;

    /// <summary>
    /// Modes other than Moba count as under way from the first hit by anyone on the roster.
    /// </summary>
    private bool IsUnderWay => IsMoba ? foughtSeconds > MobaUnderWay : Roster.Exists(seat => seat.totalHit > 0);

    /// <summary>
    /// Seeds differ between the players of a plan: with plan seed 7, players 1 and 2 get 71 and 72.
    /// Several humans must run in real time to stay in step with one another.
    /// </summary>
    public static DriverOptions OptionsFor(Entry entry) => new()
    {
        DataFolder = entry.DataFolder,
        Server = entry.Server,
        Seed = entry.Plan.Seed * 10 + entry.Number,
        Window = entry.Plan.WindowSize is not null,
        RealTime = entry.Plan.Humans > 1 || entry.Plan.WindowSize is not null,
        ScreenSize = entry.Plan.WindowSize ?? Screen.DesignSize,
        Settings = { ["ForwardedRoomPort"] = $"{entry.RoomPort}" },
        LogToConsole = true,
    };

    public void Play()
    {
        // Tiles the windows two to a row: player 3 opens at the left of the second row.
        if (entry.Plan.WindowSize is { } size)
            game.Window.MoveTo((entry.Number - 1) % 2 * (int)size.X, (entry.Number - 1) / 2 * (int)size.Y);

        // Consecutive numbers wrapped into 1 to Playable, so one side's heroes differ as long as
        // it has no more seats than there are playable heroes.
        var heroes = Enumerable.Range(entry.Plan.Seed + 3 * entry.Number, PvPmanager.SeatsPerSide)
            .Select(hero => hero % HeroRoster.Playable + 1).ToArray();
        var profile = Profile.Contender(heroes);
        // Added after the profile's own preparation, so that these scores are the ones that stand.
        game.OpenArena($"Player{entry.Number}", profile with { Prepare = profile.Prepare + GiveScores });
        host.Say(Cue.Ready);
        StandBy(() => host.Heard(Cue.Join));

        game.JoinRoom(entry.Plan.Mode);
        game.AwaitPlayers(entry.Plan.Humans);
        if (entry.Plan.Mode == RoomMode.TeamPvP)
        {
            game.Click("ally2");
            game.Click($"allies/hero{heroes[1]}");
        }

        game.UntilBattle();
        host.Say(Cue.Finished, Fight());
        StandBy(() => host.Heard(Cue.ReadBoard));
        host.Say(Cue.Board, ReadBoard());
        game.ReturnToMenu("match-result/home");
    }

    private static void GiveScores(DataHolder holder) => holder.playerData.PvPScore = holder.playerData.MobaScore = FirstScore;

    /// <summary>
    /// Plays in two stretches, so that the host hears of the fighting, and of who is the room's
    /// master, while the match is still going on. Each stretch has its own time limit, but
    /// foughtSeconds runs on through both.
    /// </summary>
    private Outcome Fight()
    {
        var player = new Autoplayer(game);
        player.PlayUntil(() => Tick(IsUnderWay), LongestMatch);
        host.Say(Cue.Fighting, game.Platform.Rooms.IsMaster);
        player.PlayUntil(() => Tick(game.Shows("match-result")), LongestMatch);

        // Requests must have come back before the record is read, or the score could still be the
        // one from before the match.
        game.Until(() => game.CanClick("match-result/home") && game.Platform.Server.Requests.InFlight == 0);
        var (record, seats) = (DataHolder.Instance.playerData, Roster.Select(seat => $"{seat.Team}:{seat.Name}:{seat.HeroesSel}"));
        return new Outcome(
            record.name,
            DataManager.Instance.myUserInGame.Team,
            Battle.TeamWin,
            $"{game.TextOf("blue-score")}-{game.TextOf("red-score")}",
            string.Join(' ', seats.Order()),
            game.TextOf("match-result").Contains("VICTORY"),
            IsMoba ? record.MobaScore : record.PvPScore,
            foughtSeconds);
    }

    /// <summary>
    /// Runs once per check of the condition, and adds one step's time unless the game is locked, so
    /// foughtSeconds leaves out locked phases.
    /// </summary>
    private bool Tick(bool isDone)
    {
        CheckHost();
        foughtSeconds += GameManager.IsLocked ? 0 : 1f / World.StepsPerSecond;
        return isDone;
    }

    private Dictionary<string, int> ReadBoard()
    {
        var isRead = false;
        CloudDB.Instance.LoadScore(IsMoba ? CloudDB.MobaBoard : CloudDB.PvPBoard, () => isRead = true);
        game.Until(() => isRead);
        return DataManager.Instance.JsonLeaderboard.ToDictionary(row => row.Key, row => ScoreOf(row.Value));

        static int ScoreOf(string json) => JsonElement.Parse(json).GetProperty(nameof(ScoreLeardBoard.Score)).GetInt32();
    }

    /// <summary>
    /// Keeps the game stepping during the wait, so that its own work goes on. No time limit
    /// applies.
    /// </summary>
    private void StandBy(Func<bool> until)
    {
        while (!until())
        {
            CheckHost();
            game.Step();
            Thread.Sleep(1);
        }
    }

    private void CheckHost()
    {
        if (host.IsClosed)
            throw new PlaytestException("The host called the match off.");
    }
}
