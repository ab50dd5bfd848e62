using System.Diagnostics.CodeAnalysis;
using Ashgate.Platform.Accounts;
using Ashgate.Platform.Ads;
using Ashgate.Platform.Analytics;
using Ashgate.Platform.Database;
using Ashgate.Platform.Devices;
using Ashgate.Platform.Http;
using Ashgate.Platform.Prompts;
using Ashgate.Platform.Social;
using Ashgate.Platform.Store;

namespace Ashgate.Platform;

// The server's services, the device, and the stand-ins for outside services; a real one is set in a stand-in's place.
public sealed partial class GamePlatform
{
    public ServerConnection Server { get; private set; }

    public AccountClient Accounts { get; private set; }

    public DatabaseClient Database { get; private set; }

    public WebRequests Web => field ??= new WebRequests(Server);

    public ServiceAddresses Addresses => field ??= new ServiceAddresses(Configuration);

    public ProtectedStorage Secrets { get; private set; }

    /// <summary>
    /// Its id lies in DataFolder, while the secrets and analytics lie in the profile's folder.
    /// </summary>
    public Device Device => field ??= new Device(DataFolder);

    public PromptQueue Prompts { get; } = new();

    public AdNetworks Ads { get => field ??= new(new HouseAds(Prompts), new HouseAds(Prompts), new HouseAds(Prompts)); set; }

    public IStore Store { get => field ??= new FreeStore(Prompts); set; }

    public ISocialProvider FirstSocial { get => field ??= new LocalIdentityProvider("Hearth", Secrets, Prompts); set; }

    public ISocialProvider SecondSocial { get => field ??= new LocalIdentityProvider("Beacon", Secrets, Prompts); set; }

    public IAnalytics Analytics { get; set; }

    /// <summary>
    /// Lets the constructor count these as set once the call returns, so they need no null checks.
    /// </summary>
    [MemberNotNull(nameof(Server), nameof(Accounts), nameof(Database), nameof(Secrets), nameof(Analytics))]
    private void OpenServices()
    {
        Secrets = new ProtectedStorage(Path.Combine(Options.ProfileFolder, "secrets"));
        Server = Own(new ServerConnection(Options.ServerAddress));
        Accounts = new AccountClient(Server, Secrets);
        // Owned after the server and so disposed before it: the wait for the last writes happens
        // while the connection is still open.
        Database = Own(new DatabaseClient(Server.Requests, Accounts));
        Analytics = new LocalAnalytics(Path.Combine(Options.ProfileFolder, "analytics.jsonl"));

        // Decrypting the kept user takes several frames' time, so it happens before the main thread asks.
        _ = Task.Run(() => Accounts.CurrentUser);
    }
}
