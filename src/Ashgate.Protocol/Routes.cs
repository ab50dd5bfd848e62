namespace Ashgate.Protocol;

/// <summary>The paths of the server's HTTP routes.</summary>
public static class Routes
{
    public const string Version = "/QZR/versionApk.txt";
    public const string Region = "/json.gp";

    public const string SignUp = "/accounts/sign-up";
    public const string SignIn = "/accounts/sign-in";
    public const string SignInAnonymously = "/accounts/anonymous";
    public const string Renew = "/accounts/renew";
    public const string SignOut = "/accounts/sign-out";
    public const string Providers = "/accounts/providers";

    public const string Read = "/database/read";
    public const string Write = "/database/write";

    public const string RoomTicket = "/rooms/ticket";
    public const string LobbyPlace = "/lobby/place";
}
