using Ashgate.Engine.Audio;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Battle;

// The rounds of PvP and Team PvP, and the result of every match.
public sealed partial class GameManager
{
    private const int RoundsToWin = 2;
    private const int FinalRound = 3;
    private const float BannerSeconds = 2;
    private const int PvPStake = 50;
    private const int MobaPrize = 200;
    private const int MobaForfeit = 100;

    /// <summary>The team that won the running round or the match; 0 while it is undecided.</summary>
    public int TeamWin;

    /// <summary>Rounds won; in Moba, heroes slain.</summary>
    public int team1Win, team2Win;
    public int RoundPvP = 1;

    /// <summary>The winner of each round by its number, as the master called it; 0 until then.</summary>
    private readonly int[] verdicts = new int[FinalRound + 1];

    private Routine roundEnd;
    private bool isMatchOver;
    private int scoreBefore;

    /// <summary>The team that won the match, from its deciding death or fall on; 0 until then.</summary>
    private int matchWinner;

    private bool isResultRecorded;

    /// <summary>
    /// The match's winner as this client knows it. A guest that awaits the master's word on a round that would end the match
    /// takes the round as it saw it, for the master has almost always seen the same.
    /// </summary>
    private int DecidedWinner =>
        matchWinner != 0 || !roundEnd.IsRunning || verdicts[RoundPvP] != 0 || TeamWin == 0 ? matchWinner
        : WinsOf(TeamWin) + 1 >= RoundsToWin ? TeamWin
        : 0;

    public Label ScoreTeam1Tx => Hud.Match.BlueScore;
    public Label ScoreTeam2Tx => Hud.Match.RedScore;

    private static int ModeScore => Mode == RoomMode.Moba ? Player.MobaScore : Player.PvPScore;

    private Node PanelPvP => Hud.Match;
    private Label RoundTx => Hud.Match.Round;

    /// <summary>Ends the round in favour of <see cref="TeamWin"/> as the master has it now; a round ends only once.</summary>
    public void ShowEndPvP()
    {
        if (roundEnd.IsRunning || isMatchOver)
            return;

        if (Rooms.IsMaster && verdicts[RoundPvP] == 0)
            View.Call(nameof(DecideRound), RoundPvP, TeamWin == Teams.Blue ? Teams.Blue : Teams.Red);
        else
            roundEnd = StartRoutine(EndRound());
    }

    /// <summary>Two who fell each other at once each see their own death first, so the master settles a round.</summary>
    [RemoteCall]
    public void DecideRound(int round, int winner)
    {
        var isSound = round >= RoundPvP && round <= FinalRound && winner is Teams.Blue or Teams.Red;
        if (!isSound || Mode == RoomMode.Moba || Sender != Rooms.Room?.Master || verdicts[round] != 0)
            return;

        verdicts[round] = winner;
        if (round == RoundPvP)
            ShowEndPvP();
    }

    /// <summary>Ends the match in favour of <see cref="TeamWin"/> as it is now; a match ends only once.</summary>
    public void ShowEndMoba()
    {
        if (!isMatchOver)
            StartRoutine(EndMoba(TeamWin));
    }

    public void SHowDetailPvP()
    {
        var opponent = Roster.FindLast(seat => seat.idUser != MySeat.idUser && !seat.Name.Contains("Ally_"));
        Hud.MatchResult.ShowDuel(opponent is null ? [MySeat] : [MySeat, opponent]);
    }

    public void showDetailMoba()
    {
        DataManager.Instance.InfoPlayerTeamList = [.. Roster.OrderByDescending(seat => seat.score)];
        Hud.MatchResult.ShowRanking(Roster);
    }

    private IEnumerator<Wait> EndRound()
    {
        GameSave.endGame = true;
        while (verdicts[RoundPvP] == 0)
            yield return Wait.NextFrame;

        var winner = TeamWin = verdicts[RoundPvP];
        isMatchOver = WinsOf(winner) + 1 >= RoundsToWin;
        if (isMatchOver)
            matchWinner = winner;
        yield return Wait.Seconds(BannerSeconds);

        Player.setBestCombo(UIHeroInfo.ins?.comboMax ?? 0);
        WinsOf(winner)++;
        StopHeroes();
        (ScoreTeam1Tx.Text, ScoreTeam2Tx.Text) = ($"{team1Win}", $"{team2Win}");
        Log.Info("team 1 : " + team1Win);
        Log.Info("team 2 : " + team2Win);
        WinsOf(winner) = Math.Min(WinsOf(winner), RoundsToWin);
        if (isMatchOver)
        {
            RecordResult(winner);
            Declare(winner, SHowDetailPvP);
            yield break;
        }

        StartNextRound();
        yield return Wait.Seconds(BannerSeconds);
        RoundTx.SetActive(false);
        GameSave.endGame = false;

        // A client that has fallen behind may have heard of the next round's end already.
        if (verdicts[RoundPvP] != 0)
            yield return Wait.For(EndRound());
    }

    private void StartNextRound()
    {
        TeamWin = 0;
        RoundPvP++;
        ShowRound();
        foreach (var seat in Roster)
            seat.isDied = false;
        foreach (var fighter in allHero.FindAll(fighter => fighter.Live() is { IsMine: true }))
            fighter.ReBorn(0);
    }

    private void ShowRound()
    {
        RoundTx.Text = RoundPvP == FinalRound ? "Final Round!" : "Round " + RoundPvP;
        RoundTx.SetActive(true);
        playAudio(AudioClip.Load("round-banner"));
    }

    private IEnumerator<Wait> EndMoba(int winner)
    {
        isMatchOver = GameSave.endGame = true;
        matchWinner = winner;
        SkillChoosePanel.SetActive(false);
        StopHeroes();
        yield return Wait.Seconds(BannerSeconds);

        RecordResult(winner);
        Declare(winner, showDetailMoba);
    }

    /// <summary>Leaving during the freeze after the deciding death or fall ends the routine that would record the result.</summary>
    private void RecordDecidedResult()
    {
        if (matchWinner != 0)
            RecordResult(matchWinner);
    }

    /// <summary>Writes the match's result to the record, once, and submits the mode's score.</summary>
    private void RecordResult(int winner)
    {
        if (isResultRecorded)
            return;

        isResultRecorded = true;
        var won = MySeat.Team == winner;
        if (Mode == RoomMode.Moba && won)
        {
            (Player.WinMoba, Player.MobaScore) = (Player.WinMoba + 1, Player.MobaScore + MobaPrize);
            Journal.Increment(AchievementIds.WinMoba, 1);
        }
        else if (Mode == RoomMode.Moba)
        {
            (Player.LoseMoba, Player.MobaScore) = (Player.LoseMoba + 1, Math.Max(Player.MobaScore - MobaForfeit, 0));
        }
        else if (won)
        {
            (Player.WinPvP, Player.PvPScore) = (Player.WinPvP + 1, Player.PvPScore + PvPStake);
            Journal.Increment(AchievementIds.WinPvP, 1);
        }
        else
        {
            (Player.LosePvP, Player.PvPScore) = (Player.LosePvP + 1, Math.Max(Player.PvPScore - PvPStake, 0));
        }

        Player.setBestCombo(UIHeroInfo.ins?.comboMax ?? 0);
        Player.save();
        if (CloudDB.IsLoggin && Mode == RoomMode.Moba)
            CloudDB.Instance.SubmitMobaScore();
        else if (CloudDB.IsLoggin)
            CloudDB.Instance.SubmitPvPScore();
    }

    private void Declare(int winner, Action showDetail)
    {
        TeamWin = winner;
        bgAudio.Stop();
        playAudio(AudioClip.Load(MySeat.Team == winner ? "music/victory" : "music/defeat"));
        Hud.MatchResult.Announce(MySeat.Team == winner, Mode == RoomMode.Moba);
        Hud.MatchResult.Summary.Show(ScoreTeam1Tx.Text, ScoreTeam2Tx.Text, ModeScore, ModeScore - scoreBefore);
        Schedule(showDetail, BannerSeconds);
    }

    private ref int WinsOf(int team) => ref team == Teams.Blue ? ref team1Win : ref team2Win;

    private void StopHeroes()
    {
        foreach (var fighter in allHero)
            fighter.Live()?.idle();
    }
}
