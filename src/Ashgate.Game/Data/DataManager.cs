using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Online.Countries;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Data;

/// <summary>Holds what belongs to this run and not to the saved tables: the room mode, the roster and the cloud caches.</summary>
public sealed partial class DataManager : Component
{
    private static readonly TimeSpan RoomBackgroundTimeout = TimeSpan.FromSeconds(90);

    private static readonly WorldLocal<DataManager?> InstanceInWorld = new();

    private static DataManager? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>A <see cref="RoomMode"/>.</summary>
    public int ModeRoomPlay;

    /// <summary>The local player's team, 1 or 2.</summary>
    public int MyTeam;

    /// <summary>The seats of the match, in the order in which they were added.</summary>
    public List<TeamInfo> InfoPlayerTeamList = [];

    /// <summary>The local player's own seat.</summary>
    public TeamInfo myUserInGame = new();

    public CountryDetection CountryDetect => field ??= Node.Add(new CountryDetection());

    public static DataManager Instance => Existing ?? throw new InvalidOperationException("The data manager has not been made.");

    /// <summary>As <see cref="Instance"/>, but null before the first scene has made the manager.</summary>
    public static DataManager? Existing => instance.Live();

    private static RoomService Rooms => GamePlatform.Current.Rooms;

    public void UnlockHero(int idxHero, int iskinID)
    {
        var player = DataHolder.Instance.playerData;
        if (player.CheckExistHero(idxHero, iskinID))
        {
            Log.Info("Exit Unlock hero and skin");
            return;
        }

        player.HeroSkinList.Add(PlayerData.SkinEntry(idxHero, iskinID));
        player.save();
        Log.Info("Unlock hero and skin");
        Journal.Increment(AchievementIds.UnlockHero, 1);
    }

    /// <summary>The numbers of the owned heroes, each once, in the order in which they were first unlocked.</summary>
    public List<int> getListHeroes() =>
    [
        .. DataHolder.Instance.playerData.HeroSkinList
            .SelectMany(entry => DataHolder.HeroNumbers.Where(hero =>
                entry.StartsWith($"{PlayerData.SkinPrefix}{hero}-", StringComparison.Ordinal)))
            .Distinct(),
    ];

    protected override void OnCreated()
    {
        instance = this;
        dontdestroyMgr.DontDestroyOnLoadManual(Node);
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(CountryDetect.GetCountryCodeViaIP());
        Rooms.BackgroundTimeout = RoomBackgroundTimeout;
        LoadBots();
    }
}
