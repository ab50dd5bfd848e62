using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Utilities;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

// The master's filling of the empty seats.
public sealed partial class PvPmanager
{
    /// <summary>How long before the end of the wait the bots come.</summary>
    private const float BotLeadSeconds = 5;
    private const int BotSkins = 2;

    private bool isFilling, isFilled;

    private static string NumberedBotName(int team, int number) => $"AI{team}-{number}";

    private static string BotId(int team, int number) => $"idUserBotT{team}_{number}";

    /// <summary>A side's heroes differ; those at the master's side in Team PvP are the master's own.</summary>
    private static int DrawHero(int team)
    {
        var isOwnSide = Mode == RoomMode.TeamPvP && team == Data.MyTeam;
        int[] pool = isOwnSide ? [.. Data.getListHeroes()] : [.. Enumerable.Range(1, HeroRoster.Playable)];
        return Helper.RandNotLoop([.. SeatsOf(team).Select(seat => seat.HeroesSel)], pool);
    }

    private void BeginBotFill(RoomState room)
    {
        if (isFilling)
            return;

        isFilling = true;
        StartRoutine(EnableAIJoin(room));
    }

    /// <summary>Whoever got in before the room was closed is given a moment to sit down first.</summary>
    private IEnumerator<Wait> EnableAIJoin(RoomState room)
    {
        ForbidChanges();
        Rooms.CloseRoom();
        yield return Wait.Until(() => !room.IsOpen);
        yield return UntilSeated(room.Players);

        List<string?> drawnNames = [];
        AddBots(Teams.Blue, drawnNames);
        AddBots(Teams.Red, drawnNames);
        isFilled = true;
    }

    private void AddBots(int team, List<string?> drawnNames)
    {
        for (var i = 0; i < SeatsPerSide && SeatsOf(team).Count < ModePvP; i++)
        {
            // An earlier master may have got part of the way.
            if (SeatOf(BotId(team, i)) is not null)
                continue;

            var drawn = Data.RandNameAI([.. drawnNames]);
            drawnNames.Add(drawn);
            var slot = Enumerable.Range(0, SeatsPerSide).First(free => SeatsOf(team).All(seat => seat.slot != free));
            var name = Mode == RoomMode.TeamPvP && slot > 0 ? AllyName(team, slot) : drawn ?? NumberedBotName(team, i);
            var (hero, skin) = (DrawHero(team), Rng.Range(1, BotSkins + 1));
            View.CallKept(nameof(InitTeamInfo), team, name, Player.level + 1, 1, BotId(team, i), hero, skin, false, slot);
        }
    }
}
