using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Prompts;
using Ashgate.Game.Services;
using Ashgate.Platform;

namespace Ashgate.Game;

/// <summary>Makes the nodes that live for the whole run. Each step can be repeated whenever its scene is entered again.</summary>
public static class PersistentNodes
{
    /// <summary>Both steps at once, for a run that goes straight to the local profile.</summary>
    public static void Build()
    {
        StartServices();
        LoadProfile();
    }

    /// <summary>For the first scene: everything that signing in needs, and nothing of the player's.</summary>
    public static void StartServices()
    {
        if (DataManager.Existing is not null)
        {
            return;
        }

        Keep("MainThread", new DoOnMainThread());
        Keep("CloudDB", new CloudDB());
        Keep("DataManager", new DataManager());
        Keep("GUIManager", new GUIManager());
        Keep(new Canvas { Name = "Prompts", Components = { new PromptPresenter(), new StorageWatch() } });
        Keep("Lobby", new LobbyNet());
        Keep("Analytics", new YCloudAnalytic(), new YCloudCM());
        var ads = new AdsManager();
        Keep("Ads", new AdsController { adsManager = ads }, ads, new VideoAds(), new FANController());
        var purchaser = new Purchaser();
        Keep("Store", purchaser, new IAPBuy { purchaser = purchaser });
    }

    /// <summary>For the scene after signing in, once the cloud caches are filled: the player's tables and the journal.</summary>
    public static void LoadProfile()
    {
        if (DataHolder.Existing is { } holder)
        {
            if (CloudDB.user is null || CloudDB.user.Id == holder.playerData.IDUser)
            {
                return;
            }

            // Another account has signed in, and must not be given the tables in memory.
            holder.Node.SetActive(false);
            holder.Node.Destroy();
        }

        Keep("DataHolder", new DataHolder { developerKeys = IsOn("DeveloperKeys") }, new Journal(), new StatTrack());
        if (JournalCanvas.Instance is null)
        {
            Keep(new JournalLayout());
        }
    }

    private static bool IsOn(string setting) => bool.TryParse(GamePlatform.Current.Configuration[setting], out var on) && on;

    private static void Keep(string name, params ReadOnlySpan<Component> components) => Keep(new Node(name, components));

    private static void Keep(Node node) => dontdestroyMgr.DontDestroyOnLoadManual(World.Current.Spawn(node));
}
