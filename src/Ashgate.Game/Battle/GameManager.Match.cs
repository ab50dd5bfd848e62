/*
 * Handles the parts of a match that run alongside its rounds. SetUpMatch swaps the campaign panels
 * for the match ones and fills in the players. Kill messages queue in killsList and are shown by
 * one routine at a time, and the rebirth countdown runs as a routine that callers wait on. When a
 * player leaves, a PvP match is settled at once, while in Moba a new master takes over the
 * minions, bots and towers.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Battle;

// What goes on beside the rounds of a match: its set-up, the kill feed, shared experience, and players who leave.
public sealed partial class GameManager
{
    private const float KillMessageSeconds = 3;

    public readonly List<string> killsList = [];

    /// <summary>The seconds left of the rebirth countdown.</summary>
    public float timeReborn;

    private NoticePlate KillMsgTx => Hud.KillFeed;
    private NoticePlate TimeRebornTx => Hud.Match.Rebirth;

    /// <summary>Shows a message for three seconds, after those that came before it.</summary>
    public void AddKillMsg(string killmsg)
    {
        // The visible plate stands for a running ShowKills, which picks up whatever is added
        // meanwhile. Of three messages sent together, the third appears after six seconds.
        killsList.Add(killmsg);
        if (!KillMsgTx.ActiveSelf)
            StartRoutine(ShowKills());
    }

    public IEnumerator<Wait> ShowTimeReborn(int time)
    {
        // The countdown is the controller's own, so that it still ends when the hero's routines are stopped.
        var countdown = StartRoutine(CountDownRebirth(time));
        while (countdown.IsRunning)
            yield return Wait.NextFrame;
    }

    public void AddExpTeam(int team, float exp, string excludeUserId)
    {
        foreach (var fighter in allHero)
        {
            // The cast drops the fraction, so 12.7 gives 12 points.
            if (!fighter.IsDestroyed && fighter.Team == team && fighter.UserInfo.idUser != excludeUserId)
                fighter.addExp((int)exp);
        }
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        Log.Info($"{player.NickName} left the room");
        if (Mode is RoomMode.PvP or RoomMode.TeamPvP && !isMatchOver)
        {
            // Stopped first, so that a round end already under way cannot carry on after the match
            // is settled.
            roundEnd.Stop();
            RoundTx.SetActive(false);
            TeamWin = verdicts[RoundPvP] = MySeat.Team;
            // WinsOf gives a reference to the team's tally, which is raised to the winning number
            // whatever it was, so the match and not just the round is won.
            WinsOf(TeamWin) = RoundsToWin;
            ShowEndPvP();
        }

        TakeOverMoba();
    }

    protected override void OnMasterChanged(RoomPlayer master) => TakeOverMoba();

    private void SetUpMatch()
    {
        DataManager.Instance.InfoPlayerTeamList = [.. Roster.OrderBy(seat => seat.slot).ThenBy(seat => seat.Team)];
        // Taken during set-up, to keep the score as it stood before the result changes it.
        scoreBefore = ModeScore;
        StageUIPanel.SetActive(false);
        PauseBtn.SetActive(false);
        boxGameStart.SetActive(false);
        PanelPvP.SetActive(true);
        if (Mode == RoomMode.Moba)
            return;

        foreach (var seat in Roster.Where(seat => seat.slot == 0))
            (seat.Team == Teams.Blue ? Hud.Match.AvatarTeam1 : Hud.Match.AvatarTeam2).Sprite = AvatarOf(seat);
    }

    private void TakeOverMoba()
    {
        // The inactive spawner marks that this client has not taken over yet. Activating it below
        // makes later calls return here, so both a departure and a change of master may call this.
        if (Mode != RoomMode.Moba || !Rooms.IsMaster || MinionSpawn is not { Node.ActiveSelf: false } minions)
            return;

        minions.Node.SetActive(true);
        SpawnAI();
        // Heroes whose user is marked as not online are given over to the AI.
        foreach (var bot in allHero.FindAll(fighter => fighter.Live() is { UserInfo.Online: 0 }))
            bot.InitAI();
        foreach (var tower in World.FindAll<Tower>())
            tower.StartAI();
    }

    private IEnumerator<Wait> ShowKills()
    {
        KillMsgTx.SetActive(true);
        while (killsList.Count > 0)
        {
            KillMsgTx.Label.Text = killsList[0];
            playAudio(AudioClip.Load("kill"));
            killsList.RemoveAt(0);
            yield return Wait.Seconds(KillMessageSeconds);
        }

        KillMsgTx.SetActive(false);
    }

    private IEnumerator<Wait> CountDownRebirth(int seconds)
    {
        TimeRebornTx.SetActive(true);
        var shown = -1;
        // One step is taken off at the start, so a countdown of 5 first shows 4 and ends on 0. The
        // end of the match cuts it short, and the plate is hidden either way.
        for (timeReborn = seconds - Time.Delta; timeReborn > 0 && !isMatchOver; timeReborn -= Time.Delta)
        {
            // The label is rewritten only when the whole second changes; -1 makes sure that the
            // first pass writes it.
            if (shown != (int)timeReborn)
                TimeRebornTx.Label.Text = $"Reborn in : \n {shown = (int)timeReborn}s";
            yield return Wait.NextFrame;
        }

        TimeRebornTx.SetActive(false);
    }
}
