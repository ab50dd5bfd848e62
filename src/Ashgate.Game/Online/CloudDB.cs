using Ashgate.Platform;
using Ashgate.Platform.Accounts;
using Ashgate.Platform.Database;
using Ashgate.Platform.Http;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Game.Online;

/// <summary>
/// The one front to the account service and the cloud database. Callbacks come on any thread unless one says otherwise.
/// </summary>
public sealed partial class CloudDB : Component
{
    private const float LaunchDelay = 1;

    private static readonly WorldLocal<CloudDB?> InstanceInWorld = new();

    private static CloudDB? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    // Only the game's first front counts its wait from the game's start; one made again later waits from its own.
    private static readonly WorldLocal<bool> LaunchedInWorld = new();

    private static bool launched { get => LaunchedInWorld.Value; set => LaunchedInWorld.Value = value; }

    private readonly AccountClient accounts = GamePlatform.Current.Accounts;
    private readonly DatabasePath root = GamePlatform.Current.Database.Root;
    private volatile AccountUser? currentUser;
    private volatile bool available;
    private volatile bool signedInByEmail;
    private Task<bool>? servicesChecked;

    public static CloudDB Instance => instance.Live() ?? throw new InvalidOperationException("The cloud front has not been made.");

    public static AccountClient auth => Instance.accounts;

    /// <summary>The database's root.</summary>
    public static DatabasePath mDatabase => Instance.root;

    private static readonly WorldLocal<DatabasePath?> ReferenceInWorld = new();

    /// <summary>The root of the remote definition tables; without one, their loaders fall back to the stored copies.</summary>
    public static DatabasePath? reference { get => ReferenceInWorld.Value; set => ReferenceInWorld.Value = value; }

    /// <summary>The signed-in user, whose id keys the per-user nodes.</summary>
    public static AccountUser? user => instance.Live()?.currentUser;

    /// <summary>The services have reported themselves available.</summary>
    public static bool inited => instance.Live() is { available: true };

    /// <summary>An e-mail sign-in has succeeded in this run; a sign-up alone does not count.</summary>
    public static bool IsLoggin
    {
        get => instance.Live() is { signedInByEmail: true };
        set => Instance.signedInByEmail = value;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        // Asked beside the wait, so that the answer is there when it ends; only then does it count.
        servicesChecked = GamePlatform.Current.Server.CheckAvailableAsync();
        StartRoutine(LaunchInTime());
    }

    protected override void OnDestroyed() => accounts.StateChanged -= AuthStateChanged;

    /// <summary>Lets work finish on its own without losing what it throws. A refusal or an outage is only reported.</summary>
    private static async void Detach(Task work)
    {
        try
        {
            await work.ConfigureAwait(false);
        }
        catch (ServerException failure)
        {
            Log.Warning("A cloud request failed: " + failure.Message);
        }
        catch (Exception fault)
        {
            Log.Error("Handling a cloud result failed", fault);
        }
    }

    /// <summary>Null when the read failed, which is never the same as a node that does not exist.</summary>
    private static async Task<DatabaseSnapshot?> TryRead(Task<DatabaseSnapshot> read, string failureLine = "error")
    {
        try
        {
            return await read.ConfigureAwait(false);
        }
        catch (ServerException failure)
        {
            Log.Warning($"{failureLine} {failure.Message}");
            return null;
        }
    }

    /// <summary>Hands the result of a read, or null after a failure, to an action on the worker thread.</summary>
    private static void WhenRead(Task<DatabaseSnapshot> read, Action<DatabaseSnapshot?> handle)
    {
        Detach(HandleAsync());

        async Task HandleAsync() => handle(await TryRead(read).ConfigureAwait(false));
    }

    /// <summary>
    /// The wait of the front that the launch makes counts from the start of the game, since a first frame that takes long
    /// is no reason to wait longer; a front made again later waits from its own start.
    /// </summary>
    private IEnumerator<Wait> LaunchInTime()
    {
        var due = launched ? Time.SinceBegan + LaunchDelay : LaunchDelay;
        launched = true;
        yield return Wait.Until(() => Time.SinceBegan >= due);
        Launch();
    }

    private void Launch()
    {
        accounts.StateChanged += AuthStateChanged;
        AuthStateChanged();
        Detach(CheckServicesAsync());
        CatchUp();
        Log.Info("The cloud services are starting");
    }

    private async Task CheckServicesAsync()
    {
        available = await (servicesChecked ?? GamePlatform.Current.Server.CheckAvailableAsync()).ConfigureAwait(false);
        if (!available)
        {
            Log.Warning("The cloud services are unavailable");
        }
    }
}
