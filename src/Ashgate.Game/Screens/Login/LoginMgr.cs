using Ashgate.Engine.UI;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform;
using Ashgate.Protocol;

namespace Ashgate.Game.Screens.Login;

/// <summary>Runs the first scene: checks the network and the version, signs the player in and fetches the cloud copy.</summary>
public sealed partial class LoginMgr : Component
{
    public const string NoNetwork = "Need connect internet to play !";
    public const string NeedsUpdate = "Good news , Go to playstore for update new version !";
    public const string LoadFailed = "Your progress could not be loaded. Check your connection and try again.";

    private const string Connecting = "Connecting...";
    private const string NotConnected = "No connection";
    private const string OutOfDate = "Update needed";

    private static readonly WorldLocal<LoginMgr?> InstanceInWorld = new();

    public static LoginMgr? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    /// <summary>The status line, until the services are ready and the version check has passed.</summary>
    public required Label CheckTx { get; init; }

    public required Button StartBtn { get; init; }

    /// <summary>Repeats the checks after one has failed.</summary>
    public required Button RetryBtn { get; init; }

    public required Widget WaitPanel { get; init; }

    public string VersionClientApk { get; init; } = GameVersion.Current;

    public bool checkVersionOK { get; private set; }

    /// <summary>It has been decided whether to sign in automatically.</summary>
    public bool bLogin { get; private set; }

    /// <summary>
    /// The services are ready, the version has passed, and the automatic sign-in has been decided and is not out. Until it has
    /// been decided, a press could sign in beside it, and a start could begin before it writes.
    /// </summary>
    public bool IsReady => checkVersionOK && CloudDB.inited && bLogin && !signingIn;

    /// <summary>The press of a button that came before <see cref="IsReady"/>, which is answered once it holds.</summary>
    private Action? asked;

    private bool signingIn;

    public void CheckServer()
    {
        RetryBtn.SetActive(false);
        CheckTx.Text = Connecting;
        if (GamePlatform.Current.Server.IsNetworkReachable)
        {
            StartRoutine(CheckVersion());
        }
        else
        {
            Refuse(NotConnected, NoNetwork, null);
        }
    }

    /// <summary>
    /// Does what a button asks at once when the screen is ready, and otherwise covers the screen and does it once the
    /// screen is, so that the form can be filled in while the services start.
    /// </summary>
    public void WhenReady(Action press)
    {
        if (IsReady)
        {
            press();
            return;
        }

        asked = press;
        WaitPanel.SetActive(true);
    }

    public void StartClick()
    {
        StartBtn.SetActive(false);
        if (CloudDB.user is { } user)
        {
            WaitPanel.SetActive(true);
            StartRoutine(CloudDB.Instance.LoadMyUser(user.Id, LoadScene, ReportLoadFailure));
        }
        else if (SavedSignIn.Exists)
        {
            SignInAgainAndStart();
        }
        else
        {
            Log.Info("load direct");
            LoadScene();
        }
    }

    /// <summary>Safe on any thread.</summary>
    public void LoadScene() => DoOnMainThread.Enqueue(() =>
    {
        // Asked for in the same step as the loading screen, the art that the title has rasterised for it and for the menu
        // is kept rather than rasterised again.
        _ = Journey.Warm();
        _ = MainMenuScene.Warm();
        Scenes.Load(SceneNames.Loading);
    });

    public void GotoPlayStore()
    {
        Log.Info("go to play store");
        StorePage.Open();
    }

    protected override void OnFirstFrame()
    {
        Instance = this;

        // What the checks will most likely lead to is offered at once; its buttons wait for them. A check that fails at
        // once, as with no network, takes the offer back.
        CheckTx.SetActive(false);
        if (SavedSignIn.Exists)
        {
            StartBtn.SetActive(true);
        }
        else
        {
            ShowPanel(LoginPanel);
        }

        CheckServer();
    }

    protected override void OnFrame()
    {
        if (!checkVersionOK || !CloudDB.inited)
        {
            return;
        }

        if (!bLogin)
        {
            DecideSignIn();
        }

        if (IsReady)
        {
            AnswerAsked();
        }
    }

    private void AnswerAsked()
    {
        if (asked is { } press)
        {
            asked = null;
            press();
        }
    }

    private void DecideSignIn()
    {
        bLogin = true;
        CheckTx.SetActive(false);
        Log.Info("id " + SavedSignIn.Email);
        if (SavedSignIn.Exists)
        {
            signingIn = true;
            if (!StartBtn.ActiveSelf)
            {
                WaitPanel.SetActive(true);
            }

            SavedSignIn.Use(StartGame);
        }
        else if (!LoginPanel.IsActive && !SignInPanel.IsActive)
        {
            ShowPanel(LoginPanel);
        }
    }

    private IEnumerator<Wait> CheckVersion()
    {
        var request = GamePlatform.Current.Web.GetAsync(Routes.Version);
        yield return Wait.For(request);
        checkVersionOK = request.Result.Error is null
            && string.Equals(request.Result.Text.Trim(), VersionClientApk, StringComparison.OrdinalIgnoreCase);
        if (request.Result.Error is not null)
        {
            Refuse(NotConnected, NoNetwork, null);
        }
        else if (!checkVersionOK)
        {
            Log.Info("need update apk !");
            Refuse(OutOfDate, NeedsUpdate, GotoPlayStore);
        }
    }

    /// <summary>Losing the lobby signs the player out, and starting like that would pass the cloud copy by.</summary>
    private void SignInAgainAndStart()
    {
        WaitPanel.SetActive(true);
        SavedSignIn.Use(outcome =>
        {
            if (outcome == CloudDB.LoginDone)
            {
                DoOnMainThread.Enqueue(StartClick);
            }
            else
            {
                StartGame(outcome);
            }
        });
    }

    private void ReportLoadFailure()
    {
        OfferStart();
        NotificationPopup.instance?.onShow(LoadFailed);
    }

    private void Refuse(string status, string message, Action? onOk)
    {
        asked = null;
        WaitPanel.SetActive(false);
        StartBtn.SetActive(false);
        ShowPanel(null);
        CheckTx.SetActive(true);
        CheckTx.Text = status;
        RetryBtn.SetActive(true);
        NotificationPopup.instance?.labelOK.Text = "OK";
        NotificationPopup.instance?.onShow(message, onOk);
    }
}
