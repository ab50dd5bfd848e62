using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Pet;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Battle;

/// <summary>Runs a battle in any room mode: it brings in the heroes, leads the stage or match, and relays the controls.</summary>
public sealed partial class GameManager : NetworkComponent
{
    /// <summary>The tutorial step from which on stages are no longer guided.</summary>
    public const int FirstUnguidedStep = 2;

    public const int ViewId = 3;

    private static readonly WorldLocal<GameManager?> InstanceInWorld = new();

    private static GameManager? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>The animation states in the order in which the streams number them.</summary>
    public readonly string[] layerAnimHero =
    [
        "idle", "run", "spawn", "die", "attack1", "attack2", "attack3", "skill1", "skill2", "skill3", "skill4", "skill5",
        "skillAir", "run", "jump", "support",
    ];

    /// <inheritdoc cref="layerAnimHero"/>
    public readonly string[] layerAnimEnemy =
        ["idle", "Hit", "spawn", "die", "attack1", "attack2", "attack3", "run", "jump", "Relax"];

    /// <summary>Every hero in the scene; each adds itself when it starts.</summary>
    public readonly List<Hero> allHero = [];

    /// <summary>False in the first, guided stage.</summary>
    public bool tutorialDone;
    public int percentDropMaterial;

    /// <summary>The player's level as the result screen last announced it.</summary>
    public int levelHeroBefore;

    private Hero? localHero;

    public GameManager(BattleField field)
    {
        Field = field;
        Hud = new BattleHud(this);
        _petAnim = PetAnimation.Create(this);
    }

    public static GameManager Instance => Existing ?? throw new InvalidOperationException("No battle is running.");

    /// <summary>As <see cref="Instance"/>, but null outside a battle scene.</summary>
    public static GameManager? Existing => instance.Live();

    public BattleField Field { get; }

    public BattleHud Hud { get; }

    /// <summary>The local player's hero.</summary>
    public Hero hero => localHero ?? throw new InvalidOperationException("The hero has not been made yet.");

    public EnemiesDefine listEnemies => DataHolder.Instance.enemiesDefine;

    public Template StunPrefab => HeroEffects.Stun;
    public Template DefPrefab => HeroEffects.Defence;
    public Sprite HPEnemySpr => HealthBar.Hostile;
    public Sprite BGEnemyLvlSpr => LevelBadge.Hostile;
    public CameraFollow camerafollow => Field.Camera;
    public Vector3[] posTeam1 => Field.Blue.SpawnPoints;
    public Vector3[] posTeam2 => Field.Red.SpawnPoints;
    public Node posRehealthTeam1 => Field.Blue.HealingPoint;
    public Node posRehealthTeam2 => Field.Red.HealingPoint;
    public MinionMgr? MinionSpawn => Field.Minions;
    public Node bgHitEffect => Hud.HitFlash;
    public Node tutorialGroup => Hud.Guide;
    public Image PlayerAvatarImg => Hud.HeroPlate.Avatar;
    public Node StageUIPanel => Hud.StagePanel;
    public Node PauseBtn => Hud.PauseButton;

    private static int Mode => DataManager.Instance.ModeRoomPlay;
    private static List<TeamInfo> Roster => DataManager.Instance.InfoPlayerTeamList;
    private static TeamInfo MySeat => DataManager.Instance.myUserInGame;
    private static PlayerData Player => DataHolder.Instance.playerData;

    /// <summary>The spawn point whose number is the seat's rank within its team.</summary>
    public Vector3 GetPosInit(int iteam, string idUser)
    {
        var rank = Roster.FindAll(seat => seat.Team == iteam).FindLastIndex(seat => seat.idUser == idUser);
        return (iteam == Teams.Blue ? posTeam1 : posTeam2)[rank];
    }

    /// <summary>Brings in the bots that are not there yet; a master may have left before it got to them.</summary>
    public void SpawnAI()
    {
        if (!Rooms.IsMaster)
            return;

        var present = World.FindAll<Hero>().Select(fighter => fighter.OwnerID).ToHashSet();
        foreach (var seat in Roster.FindAll(seat => seat.Online == 0 && !present.Contains(seat.idUser)))
        {
            var bot = CreateHero(seat);
            if (Mode is RoomMode.PvP or RoomMode.TeamPvP)
                bot.sendInitStats(TableJson.Write(seat));
            Log.Info("spwan bot " + seat.Name);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        tutorialDone = Player.TutorialStep >= FirstUnguidedStep;
        tutorialGroup.SetActive(!tutorialDone);
        PlayerAvatarImg.Sprite = AvatarOf(MySeat);
        if (Mode != RoomMode.Campaign)
            SetUpMatch();

        Rooms.DeliveryPaused = false;
        localHero = CreateHero(MySeat);
        camerafollow.target = hero.Node;
        if (Mode != RoomMode.Campaign)
            camerafollow.JumpTo(hero.Node.Position.X);
        if (Mode == RoomMode.Moba && Rooms.IsMaster)
            MinionSpawn?.Node.SetActive(true);

        DataHolder.Instance.inventory.SetDamagedPerEquiped();
        JournalCanvas.Instance?.IsOverlay = true;
        JournalCanvas.Instance?.LoadCamera();
    }

    protected override void OnFirstFrame()
    {
        SpawnAI();
        (GameSave.gamePasue, GameSave.endGame, GameSave.isNextGame) = (true, false, false);
        GameSave.getCoin = GameSave.getExp = GameSave.getRuby = numGame = 0;
        GameSave.resetItemEat();
        animationStart();
        if (Mode == RoomMode.Campaign)
            readLevelDataPooling();

        ApplyPassives();
        levelHeroBefore = Player.level;
        PlayStageMusic();
    }

    private static Sprite AvatarOf(TeamInfo seat) => HeroKind.AvatarOf(seat.HeroesSel);

    /// <summary>A bot belongs to the room, so that it outlives the master that made it.</summary>
    private Hero CreateHero(TeamInfo seat)
    {
        var (template, place) = ($"Heroes/Hero{seat.HeroesSel}", GetPosInit(seat.Team, seat.idUser));
        ReadOnlySpan<RoomValue> data = [seat.Name, seat.idUser, seat.SkinSel];
        var node = seat == MySeat
            ? Rooms.Create(template, place, default, data)
            : Rooms.CreateRoomObject(template, place, default, data);
        return node.Require<Hero>();
    }

    private void ApplyPassives()
    {
        var skills = DataHolder.Instance.skillData;
        percentDropMaterial = skills.getEffectASkill(SkillCodes.AddMaterial);
        GameConfig.addGoldDropBase = skills.getEffectASkill(SkillCodes.AddGold);
        GameConfig.addExpDropBase = skills.getEffectASkill(SkillCodes.AddExp);

        BonusIconControl.ins?.coin.SetActive(GameConfig.addGoldDropBase > 0);
        BonusIconControl.ins?.exp.SetActive(GameConfig.addExpDropBase > 0);
        BonusIconControl.ins?.mar.SetActive(percentDropMaterial > 0);
    }
}
