using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Fighting;

/// <summary>What the player does in a Moba match against bots.</summary>
public enum LaneRole
{
    /// <summary>Fights beside one bot, against two.</summary>
    Play,

    /// <summary>Stays at home and leaves one bot to face two.</summary>
    Idle,

    /// <summary>Stays at home while two bots face two.</summary>
    Watch,
}

/// <summary>An offline Moba match, whose bots' heroes follow from the driver's seed.</summary>
public static class LaneMatch
{
    public const float LongestSeconds = 1200;

    public static void OpenLane(this Driver game, LaneRole role = LaneRole.Play, int hero = 1)
    {
        var draw = new Random(game.Options.Seed);
        int[] teams = role == LaneRole.Watch ? [Teams.Red, Teams.Blue, Teams.Red, Teams.Blue] : [Teams.Red, Teams.Blue, Teams.Red];
        var bots = teams.Select(team => (team, HeroKind.All[draw.Next(HeroKind.All.Count)].Number));
        game.OpenMatch(RoomMode.Moba, bots, new Profile { Hero = hero });
    }

    /// <summary>Runs until a main tower falls, and tells how many seconds that took.</summary>
    public static float FinishLane(this Driver game, LaneRole role)
    {
        var start = Time.Elapsed;
        if (role == LaneRole.Play)
            new Autoplayer(game).PlayUntil(IsDecided, LongestSeconds);
        else
            game.Until(IsDecided, LongestSeconds);
        return Time.Elapsed - start;
    }

    private static bool IsDecided() => GameManager.Instance.TeamWin != 0;
}
