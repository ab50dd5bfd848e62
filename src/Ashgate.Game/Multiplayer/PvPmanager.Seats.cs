using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Arena;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

// The roster, which every client builds from the same calls and departures.
public sealed partial class PvPmanager
{
    private const string TeamKey = "Team";

    /// <summary>The ids of the seats that are shown.</summary>
    public readonly List<string> listPlayerShow = [];

    /// <summary>Seats a side.</summary>
    public int ModePvP;

    /// <summary>The next free frame of team 1 and of team 2.</summary>
    public int icountShowPlayer, icountShowEnemy;

    /// <summary>Announces a seat. One that its sender has no right to, or that is taken, is ignored.</summary>
    [RemoteCall]
    public void InitTeamInfo(
        int team, string nick, int lvl, int Victorys, string idUser, int idxSelHero, int iSkinSel, bool _IsOnline, int _slotHero)
    {
        var room = Rooms.Room!;
        var seat = new TeamInfo
        {
            Name = nick[..Math.Min(nick.Length, RoomLimits.NickNameLength)],
            Level = Math.Clamp(lvl, 1, PlayerData.MaxLevel + 1),
            Victory = Victorys,
            Team = team == Teams.Blue ? Teams.Blue : Teams.Red,
            idUser = idUser,
            slot = _slotHero,
            HeroesSel = idxSelHero,
            SkinSel = iSkinSel,
            Online = _IsOnline ? 1 : 0,
        };
        ModePvP = room.Properties[MatchMode.ModeKey];
        if (!IsSendersToGive(seat, room) || !MakeRoomFor(seat, room))
        {
            Log.Info($"Ignored a seat from player {Sender.Number}");
            return;
        }

        Roster.Add(seat);
        if (idUser == Rooms.UserId)
            (Rooms.NickName, Data.myUserInGame) = (nick, seat);
        if (Rooms.IsMaster && !_IsOnline)
            Data.CalcAI(seat);
        if (room.Players.Count == room.MaxPlayers && Mode != RoomMode.TeamPvP)
            StartRoom();

        ShowSeat(seat);
        SoundManager.Instance?.playAudio(SoundNames.SeatTaken);
        if (SeatOf(Rooms.UserId) is { } own && SeatsOf(own.Team).Count == SeatsPerSide)
            HideAllyChoice();
    }

    /// <param name="hero">The hero, its skin and its level.</param>
    /// <param name="idx">The seat's number, 2 or 3.</param>
    public void AddAlly(TeamInfo hero, int idx)
    {
        var (team, slot) = (Data.myUserInGame.Team, idx - 1);
        var nick = AllyName(team, slot);
        Log.Info("Add ally " + idx);
        AllyButtonsOf(team)[slot - 1].SetActive(false);
        View.CallKept(
            nameof(InitTeamInfo), team, nick, hero.Level, 1, Rooms.NickName + nick, hero.HeroesSel, hero.SkinSel, false, slot);
    }

    /// <summary>
    /// The relay puts the closing of the room and a departure in one order for everybody, so all clients do the same here:
    /// an open room frees the seat, and in a closed one a bot takes the hero over.
    /// </summary>
    protected override void OnPlayerLeft(RoomPlayer player)
    {
        Log.Info($"{player.NickName} left the waiting room");
        if (SeatOf(player.UserId) is not { } seat)
            return;

        if (Rooms.Room is { IsOpen: true })
        {
            Roster.RemoveAll(other => other == seat || (other.Team == seat.Team && other.Online == 0));
        }
        else
        {
            (seat.Online, seat.Name) = (0, NumberedBotName(seat.Team, SeatsOf(seat.Team).IndexOf(seat)));
            if (Rooms.IsMaster)
                Data.CalcAI(seat);
        }

        ShowSeatsAfresh();
    }

    /// <summary>Only the last master knew the stats of the bots and allies.</summary>
    protected override void OnMasterChanged(RoomPlayer master)
    {
        if (Rooms.IsMaster)
            Roster.FindAll(seat => seat.Online == 0).ForEach(Data.CalcAI);
    }

    private static TeamInfo? SeatOf(string idUser) => Roster.Find(seat => seat.idUser == idUser);

    private static List<TeamInfo> SeatsOf(int team) => Roster.FindAll(seat => seat.Team == team);

    private static bool IsSeated(RoomPlayer player) => SeatOf(player.UserId) is not null;

    private static string AllyName(int team, int slot) => $"Ally_{team}_{slot}";

    private static bool IsSentByBotFill(RoomState room) => !room.IsOpen && Sender == room.Master;

    /// <summary>A player seats itself and its allies, and the master the bots.</summary>
    private bool IsSendersToGive(TeamInfo seat, RoomState room)
    {
        if (!DataHolder.IsHero(seat.HeroesSel) || seat.slot < 0 || seat.slot >= ModePvP || SeatOf(seat.idUser) is not null)
            return false;
        if (seat.Online == 1)
            return seat.idUser == Sender.UserId && seat.slot == 0;

        var isAlly = Mode == RoomMode.TeamPvP && seat.slot > 0 && SeatOf(Sender.UserId)?.Team == seat.Team;
        return (isAlly || IsSentByBotFill(room)) && room.Players.All(player => player.UserId != seat.idUser);
    }

    /// <summary>Where an ally was chosen just as the master filled its slot, the master's bot holds on every client.</summary>
    private bool MakeRoomFor(TeamInfo seat, RoomState room)
    {
        if (seat.slot > 0 && SeatsOf(seat.Team).Find(other => other.slot == seat.slot) is { } holder)
        {
            if (!IsSentByBotFill(room))
                return false;

            Roster.Remove(holder);
            ShowSeatsAfresh();
        }

        return SeatsOf(seat.Team).Count < ModePvP;
    }

    private void TakeOwnSeat(RoomState room)
    {
        var team = Data.MyTeam = !Rooms.IsMaster && PlayersOf(Teams.Red) < PlayersOf(Teams.Blue) ? Teams.Red : Teams.Blue;
        Rooms.SetPlayerProperty(TeamKey, team);
        var (level, victories) = (Player.level + 1, Player.totalLevelPassed);
        View.CallKept(
            nameof(InitTeamInfo), team, Player.name, level, victories, Rooms.UserId, Player.HeroIDSel, Player.SkinIDSel, true, 0);
        foreach (var button in AllyButtonsOf(team))
            button.SetActive(Mode == RoomMode.TeamPvP);

        int PlayersOf(int side) => room.Players.Count(player => player.Properties.GetValueOrDefault(TeamKey) == side);
    }

    private void ShowSeat(TeamInfo seat)
    {
        ref var next = ref seat.Team == Teams.Blue ? ref icountShowPlayer : ref icountShowEnemy;
        var frames = seat.Team == Teams.Blue ? listAvatarTeam1 : listAvatarTeam2;
        next = seat.slot != 0 ? seat.slot : Math.Min(next, frames.Count - 1);
        frames[next++].Show(seat, isOwn: seat.idUser == Rooms.UserId);
        listPlayerShow.Add(seat.idUser);
        if (seat.slot > 0)
            AllyButtonsOf(seat.Team)[seat.slot - 1].SetActive(false);
    }

    private void ShowSeatsAfresh()
    {
        HideFrames();
        listPlayerShow.Clear();
        icountShowPlayer = icountShowEnemy = 0;
        Roster.ForEach(ShowSeat);
    }

    private void HideFrames()
    {
        foreach (var frame in listAvatarTeam1.Concat(listAvatarTeam2))
            frame.SetActive(false);
    }

    private IReadOnlyList<Widget> AllyButtonsOf(int team) => team == Teams.Blue ? selHeroTeam1 : selHeroTeam2;

    private void HideAllyChoice()
    {
        SeleHeroesPanel.Instance?.Node.SetActive(false);
        foreach (var button in selHeroTeam1.Concat(selHeroTeam2))
            button.SetActive(false);
    }
}
