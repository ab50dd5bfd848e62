using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Heroes;

// Death, what it means in each mode, and rebirth.
public sealed partial class Hero
{
    private const int RebirthDelayStep = 5;
    private const int HeroesInATeam = 3;
    private const float FallSeconds = 0.4f;
    private const string TowerId = "Tower";

    /// <summary>Seconds until the next rebirth in Moba.</summary>
    public int timeReborn = 10;

    /// <summary>Shown while the hero is dead.</summary>
    public required Node dieEffectPar { get; init; }

    [RemoteCall]
    public void CallDied(string _idUserAttack)
    {
        if (isDie || !IsCalledByOwner)
            return;

        Log.Info("calll died");
        die();
        if (GameSave.endGame)
            return;

        if (Mode == RoomMode.Moba)
            AwaitRebirth(_idUserAttack);
        else if (Mode != RoomMode.Campaign)
            SettleRound();
    }

    public override void die()
    {
        DropEverything();
        isDie = endActiom = true;
        if (IsLocal)
            UIHeroInfo.ins?.updateUIHP(0);

        dieEffectPar.SetActive(true);
        Enter(eState.die);
        Fall();
        if (Mode == RoomMode.Campaign)
            _gameManager.gameLose();
        else if (Mode == RoomMode.PvP)
            Log.Info("End Arena");
        else if (Mode == RoomMode.Moba && !GameSave.endGame)
            ScoreForOpponents();
        StartRoutine(CryOut());
    }

    /// <summary>Brings the hero back whole after so many seconds; a new round also calls it for the living.</summary>
    public void ReBorn(int _timeWait)
    {
        DropEverything();
        StartRoutine(RebornAfter(_timeWait));
    }

    /// <summary>For a remote copy: only its owner revives a hero, and the others learn of it from the streamed health.</summary>
    public void FollowRebirth()
    {
        DropEverything();
        StandUp();
    }

    protected override void OnMasterChanged(RoomPlayer master)
    {
        if (!IsBot)
            return;

        if (isDie && Mode == RoomMode.Moba)
        {
            ReBorn(timeReborn - RebirthDelayStep);
            return;
        }

        if (isDie)
            return;

        TakeOver();

        // The last owner left before it declared a death that the hit had already brought; a copy without its stats has none.
        if (HP <= 0 && HpBefore > 0)
            View.Call(nameof(CallDied), "");
    }

    private static int DeadSeatsOf(int team) => Roster.Count(seat => seat.Team == team && seat.isDied);

    /// <summary>The copy may be anywhere in an arc or a clip that its last owner will never finish.</summary>
    private void TakeOver()
    {
        PutOnFloor();
        ResetControl();
        InitAI();
    }

    /// <summary>Ends all that runs on the hero, along with what those routines would have undone at their end.</summary>
    private void DropEverything()
    {
        StopAllRoutines();
        Node.StopTweens();
        EndStun();
        Remove(ref defenceMarker);
        speedBuffSkill = 0;
        hopping = jumping = false;
    }

    private void Fall()
    {
        if (Node.Position.Y > Stage.Floor && IsMine)
            Node.TweenPosition(Node.Position with { Y = Stage.Floor }, FallSeconds).Eased(Ease.In);
    }

    private void SettleRound()
    {
        UserInfo.isDied = true;
        var (blue, red) = (DeadSeatsOf(Teams.Blue), DeadSeatsOf(Teams.Red));
        if (Mode == RoomMode.TeamPvP && (blue == red || Math.Max(blue, red) < HeroesInATeam))
            return;

        if (blue != red)
            _gameManager.TeamWin = red < blue ? Teams.Red : Teams.Blue;
        _gameManager.ShowEndPvP();
    }

    private void ScoreForOpponents()
    {
        Log.Info("Respwan");
        if (Team == Teams.Blue)
            _gameManager.ScoreTeam2Tx.Text = $"{++_gameManager.team2Win}";
        else
            _gameManager.ScoreTeam1Tx.Text = $"{++_gameManager.team1Win}";
    }

    private void AwaitRebirth(string killerId)
    {
        var killer = killerId == TowerId ? TowerId : SeatOf(killerId)?.Name ?? "Minion";
        _gameManager.AddKillMsg($"{killer} Kill {UserInfo.Name}");
        if (IsMine)
            ReBorn(timeReborn);
        if (IsLocal)
            StartRoutine(_gameManager.ShowTimeReborn(timeReborn));
        timeReborn += RebirthDelayStep;
    }

    private IEnumerator<Wait> RebornAfter(int timeWait)
    {
        Fall();
        yield return Wait.Seconds(timeWait);
        Node.StopTweens();
        PutOnFloor();
        StandUp();
        (defend, HP) = (defenseBefore, HpBefore);
        if (Mode != RoomMode.Campaign)
        {
            Node.Position = posInit;
            Face(left: Team == Teams.Red);
        }

        if (IsLocal)
            updateUIHero();
        Effect.Spawn(HeroEffects.Rebirth, Node.Position);
        InitAI();
    }

    private void StandUp()
    {
        (countCombo, countComboAtk, target) = (0, 0, null);
        isDie = bLockFind = hopping = false;
        endActiom = true;
        ResetControl();
        StopWalking();
        dieEffectPar.SetActive(false);
        Enter(eState.idle);
        ReadyAllSkills();
        StartRestoring();
    }
}
