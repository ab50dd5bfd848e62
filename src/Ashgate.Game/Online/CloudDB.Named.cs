using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online.Countries;
using Ashgate.Platform;
using Ashgate.Platform.Http;

namespace Ashgate.Game.Online;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class CloudDB
{
    private const string GuestKey = "Signin";

    /// <summary>The last provider lookup found an account.</summary>
    public bool userExist { get; private set; }

    public void LoginGuest()
    {
        if (!GamePlatform.Current.Settings.HasKey(GuestKey))
        {
            Detach(AuthenticateAsync(accounts.SignInAnonymouslyAsync(), null, who =>
                Log.Info($"User signed in Anonymously successfully: {who.DisplayName} ({who.Id})")));
        }
    }

    /// <summary>Lists an e-mail's sign-in providers in the log.</summary>
    public void DisplayIdentityProviders(string email) => Detach(ListProvidersAsync(email));

    private async Task ListProvidersAsync(string email)
    {
        try
        {
            var providers = await accounts.GetProvidersAsync(email).ConfigureAwait(false);
            Log.Info("Email Providers:");
            Array.ForEach(providers, Log.Info);
            userExist |= providers.Length > 0;
        }
        catch (ServerException failure)
        {
            Log.Warning("Provider fetch encountered an error. " + failure.Message);
        }
    }

    private const string OpenBoard = "LeaderBoard/easy/map1/level-1";

    public Action<string>? onSuccess { get; set; }

    /// <summary>Does nothing: the front starts by itself.</summary>
    public void init(Action<string>? onSuccess, Action<string>? onFail)
    {
    }

    /// <summary>Does nothing: a social sign-in goes through <see cref="SignIn"/> and <see cref="Login"/>.</summary>
    public void SignInFB(string id)
    {
    }

    public void onValueChange(Exception? databaseError) => Log.Info("============= " + databaseError?.Message);

    /// <summary>Adds an entry under a generated key; the map and the level do not choose the board.</summary>
    public void WriteNewScore(int map, int level, string userId, int score)
    {
        var entry = new Dictionary<string, object> { ["name"] = userId, ["score"] = score };
        var write = root.UpdateAsync(new Dictionary<string, object?> { [root[OpenBoard].NewChild().Path] = entry });
        Send(write);
        Log.Info("resulr err " + write.Exception?.Message);
        Log.Info("resulr " + write.Status);
    }

    /// <summary>Shows the flag and the country of the player with this nickname; nothing when there is no such player.</summary>
    public void CountryCode(string nick, Image flag, Label? countryName) => FindByNick(nick, players =>
    {
        foreach (var player in players)
        {
            var code = player[nameof(PlayerData.Country)].Text ?? CountryData.NoCountry;
            DoOnMainThread.Enqueue(() =>
            {
                var countries = DataManager.Instance.CountryDetect;
                flag.Sprite = countries.LoadSpriteFlag(code);
                countryName?.Text = countries.countryData.GetCountryName(code);
            });
        }
    });

    /// <summary>As <see cref="CountryCode"/>, for the flag alone.</summary>
    public void LoadCountry(string nick, Image flag) => CountryCode(nick, flag, null);

    public void UpdateUserName(string name) => updateField(nameof(PlayerData.name), name);
}
