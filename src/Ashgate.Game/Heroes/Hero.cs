using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Multiplayer;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes;

/// <summary>The actor of every playable character, in each of its roles: the local player's hero, a bot, or a remote copy.</summary>
public sealed partial class Hero : Person
{
    private const int OwnerItem = 1;
    private const int SkinItem = 2;
    private const float HealingReach = 3;
    private const float HealingPerSecond = 200;

    /// <summary>Each hero of a team wears its bar this much higher than the one before, so that all can be read in a crowd.</summary>

    public string OwnerID = "";

    /// <summary>The seat: the very record that the roster holds.</summary>
    public TeamInfo UserInfo = new();
    public int Team;

    /// <summary>The skin's number, from 1.</summary>
    public int IDSkinSel;

    /// <summary>Where the hero started, and where it is reborn in a match.</summary>
    public Vector3 posInit;

    private Figure? figure;

    public required Animator Animator { get; init; }

    /// <summary>The visual; its local rotation is the facing.</summary>
    public required Node HeroAvatar { get; init; }

    /// <summary>Where hits on the hero are shown.</summary>
    public required Node AttackedPivot { get; init; }

    public required Node HealthBarGo { get; init; }

    public required HealthBar HealthImg { get; init; }

    /// <summary>The overhead badge, which also draws the level.</summary>
    public required LevelBadge BgLvLImg { get; init; }

    public LevelBadge LvlTx => BgLvLImg;

    public required TextRenderer NickTx { get; init; }

    public GameManager _gameManager => GameManager.Instance;

    /// <summary>Whether this is the hero of the player at this machine.</summary>
    public bool IsLocal { get; private set; }

    /// <summary>Whether this client drives the hero for a seat without a player. It can become true when the master leaves.</summary>
    public bool IsBot => !IsLocal && IsMine;

    private static int Mode => DataManager.Instance.ModeRoomPlay;

    private static string LocalId => DataManager.Instance.myUserInGame.idUser;

    private static List<TeamInfo> Roster => DataManager.Instance.InfoPlayerTeamList;

    private bool IsCalledByOwner => Sender == View.Owner;

    private Vector3 HealingPoint => (Team == Teams.Blue ? _gameManager.posRehealthTeam1 : _gameManager.posRehealthTeam2).Position;

    [RemoteCall]
    public void SetUserNetwork(string idUser, int iskinSel)
    {
        if (IsCalledByOwner)
            Bind(idUser, iskinSel);
    }

    /// <summary>Takes up the chosen skin's figure, which the hero's own animator poses.</summary>
    public void ChangeAnimControler() => figure = HeroAvatar.Require<SkinAvatar>().skins[IDSkinSel - 1].Require<Figure>();

    public void UpdateUIHealth()
    {
        LvlTx.Level = UserInfo.Level;
        HealthImg.Fill = HpBefore > 0 ? (float)HP / HpBefore : 0;
        HealthBarGo.SetActive(HP > 0);
    }

    public void updateUIHero()
    {
        UIHeroInfo.ins?.updateUIHP(HP);
        ShowExperience();
    }

    protected override void OnCreated() => Bind(View.Data(OwnerItem).AsString, View.Data(SkinItem).AsInt);

    protected override void OnFirstFrame()
    {
        _gameManager.allHero.Add(this);
        posInit = Node.Position;
        Log.Info($"Start {Node.Name}");
        if (Mode == RoomMode.Moba && IsMine)
        {
            UserInfo.Level = 1;
            DataManager.Instance.InitStats(UserInfo);
            sendInitStats(TableJson.Write(UserInfo));
        }
        else if (IsLocal)
        {
            readHeroData();
        }

        canMove = heroCanAttack = true;
        StopWalking();
        HealthBarGo.SetActive(Mode != RoomMode.Campaign);
        InitCDSkills();
        if (Mode == RoomMode.Moba && _gameManager.MinionSpawn is { } minions)
            listTowers = Team == Teams.Blue ? minions.RedTowers : minions.BlueTowers;
        InitAI();
    }

    protected override void OnFrame()
    {
        Team = UserInfo.Team;
        if (Mode != RoomMode.Campaign)
        {
            UpdateUIHealth();
            if (!IsMine)
                return;
        }

        if (Mode == RoomMode.Moba && Vector3.Distance(Node.Position, HealingPoint) <= HealingReach)
            Heal((int)(HealingPerSecond * Time.Delta));

        Animator.Play(NameOf(State));
        if (isDie)
            return;

        if (IsBot)
            AIUpdate();
        Walk();
        timeOutAttack += Time.Delta;
    }

    protected override void OnDestroyed() => GameManager.Existing?.allHero.Remove(this);

    private static void ShowExperience()
    {
        if (Mode == RoomMode.Moba)
            UIHeroInfo.ins?.updateUIEXPMoba();
        else
            UIHeroInfo.ins?.updateUIEXP();
    }

    private static TeamInfo? SeatOf(string idUser) => Roster.Find(seat => seat.idUser == idUser);

    private void Bind(string idUser, int skin)
    {
        OwnerID = idUser;
        if (SeatOf(idUser) is not { } seat)
        {
            Log.Warning($"{Node.Name} has no seat and stays out of the battle");
            Node.SetActive(false);
            return;
        }

        UserInfo = seat;
        KeepSeatInRange();
        Team = seat.Team;
        IsLocal = idUser == LocalId && IsMine;
        if (Team == Teams.Red)
        {
            Face(left: true);
            HealthImg.Sprite = _gameManager.HPEnemySpr;
            BgLvLImg.Sprite = _gameManager.BGEnemyLvlSpr;
        }

        NickTx.Text = seat.Name;
        Node.Name = $"{Node.Name}-{seat.Name}";

        var wardrobe = HeroAvatar.Require<SkinAvatar>();
        wardrobe.SetSkin(skin - 1);
        IDSkinSel = wardrobe.current + 1;
        ChangeAnimControler();
        figure!.Order = IsLocal ? FieldOrders.LocalHero : FieldOrders.Hero;
        Log.Info($"SetUserNetwork {Node.Name}");
    }
}
