/*
 * Runs the nickname panel from the first guess to the cloud's answer. onOK asks CloudDB whether
 * the name exists; a free name goes to TakeName, which stores it in the player data and makes sure
 * there is a sign-in, and SignInCompleted then hands the user's id to CloudDB. The waiting sign
 * stays up through these steps until Warn reports a problem or the cloud's UserUpdated event runs
 * Hide. Answers from the cloud are queued onto the main thread before they touch widgets.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Online;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Login;

/// <summary>Lets a new player pick a nickname that nobody has, and then writes the whole player to the cloud.</summary>
public sealed class EnterYourName : Component
{
    public const int MaxLength = 16;
    public const string Taken = "Username Exits ! ";
    public const string Unreachable = "The server did not answer. Please try again.";

    private const int GuestDigits = 5;
    private const int DigitLimit = 9;

    /// <summary>
    /// The name under check, kept here because the answer arrives later and the input's text may
    /// have changed by then.
    /// </summary>
    private string nickSet = "";
    /// <summary>
    /// The instance that OnEnabled subscribed to, so that OnDisabled unsubscribes from that same
    /// object; null until the first enabling.
    /// </summary>
    private CloudDB? cloud;

    private static readonly WorldLocal<EnterYourName?> InstanceInWorld = new();

    public static EnterYourName? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    /// <summary>The e-mail of the developers' test account.</summary>
    public static string IDSignIn => GamePlatform.Current.Configuration["TestAccount:Email"] ?? "";

    public required InputField inputField { get; init; }
    public required Label warningTx { get; init; }
    public required Widget Waitting { get; init; }
    public required Widget SetUserPanel { get; init; }

    /// <summary>The developers' part of the panel, which stays hidden.</summary>
    public required Widget LoadUserPanel { get; init; }

    public string randomName { get; private set; } = "";

    public void onOK()
    {
        Waitting.SetActive(true);
        // Blank input falls back to the generated guest name, and other input loses its outer
        // spaces: "  Ann " is checked and stored as "Ann".
        nickSet = string.IsNullOrWhiteSpace(inputField.Text) ? randomName : inputField.Text.Trim();
        CloudDB.Instance.CHeckNickExist(nickSet, checkNickExist, () => DoOnMainThread.Enqueue(() => Warn(Unreachable)));
    }

    /// <summary>Safe on any thread.</summary>
    public void checkNickExist(bool exists) => DoOnMainThread.Enqueue(() =>
    {
        Log.Info("checkNickExist " + exists);
        if (exists)
        {
            Warn(Taken);
        }
        else
        {
            TakeName();
        }
    });

    /// <summary>Safe on any thread.</summary>
    public void SignInCompleted(string outcome) => DoOnMainThread.Enqueue(() =>
    {
        // The signed-in user decides the result, not the text: the outcome is shown only as a
        // warning when there is no user.
        if (CloudDB.user is { } user)
        {
            Log.Info("SignInCompleted");
            CloudDB.Instance.OnSignCompleted(user.Id);
        }
        else
        {
            Warn(outcome);
        }
    });

    /// <summary>For developers: starts the game again under the test account's e-mail.</summary>
    public void LoadUserClick()
    {
        SavedSignIn.Email = IDSignIn;
        Scenes.Load(GameSession.FirstScene);
        dontdestroyMgr.DestroyAll();
    }

    protected override void OnEnabled()
    {
        Log.Info("check user ");
        warningTx.Text = "";
        LoadUserPanel.SetActive(false);
        SetUserPanel.SetActive(true);
        cloud = CloudDB.Instance;
        cloud.UserUpdated += Hide;
    }

    protected override void OnFirstFrame()
    {
        // Instance is set only here, so it isn't available between construction and the first
        // frame.
        Instance = this;
        // Gives names such as Guest40718. The name is not checked here; it goes through the same
        // check as a typed one when the player confirms.
        randomName = "Guest" + string.Concat(Enumerable.Range(0, GuestDigits).Select(_ => Rng.Range(0, DigitLimit)));
        inputField.Text = randomName;
        inputField.Focus();
    }

    protected override void OnDisabled() => cloud?.UserUpdated -= Hide;

    /// <summary>
    /// Fills in the device and name before signing in, so that the player data already holds them
    /// when SignInCompleted passes control to the cloud. A player who is already signed in skips
    /// straight to that step.
    /// </summary>
    private void TakeName()
    {
        var player = DataHolder.Instance.playerData;
        warningTx.Text = "";
        player.DeviceID = GamePlatform.Current.Device.Id;
        player.setName(nickSet);
        if (CloudDB.IsLoggin)
        {
            SignInCompleted(CloudDB.LoginDone);
        }
        else
        {
            SavedSignIn.Use(SignInCompleted);
        }
    }

    /// <summary>
    /// Ends the wait and returns the keyboard to the input, so the player can change the name and
    /// confirm again.
    /// </summary>
    private void Warn(string message)
    {
        warningTx.Text = message;
        Waitting.SetActive(false);
        inputField.Focus();
    }

    private void Hide()
    {
        Waitting.SetActive(false);
        Node.SetActive(false);
    }
}
