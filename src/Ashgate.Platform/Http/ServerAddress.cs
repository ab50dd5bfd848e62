using System.Security.Cryptography;
using System.Text;

namespace Ashgate.Platform.Http;

/// <summary>Reads the server's address from the command line and gives each server a profile folder of its own.</summary>
public static class ServerAddress
{
    private const int FingerprintBytes = 4;

    /// <summary>A host with no scheme means https. Plain http to another machine must be typed out, and logs a warning.</summary>
    /// <exception cref="FormatException">The text is not the address of a server.</exception>
    public static Uri Parse(string text)
    {
        var whole = text.Contains("://", StringComparison.Ordinal) ? text : "https://" + text;
        if (!Uri.TryCreate(whole, UriKind.Absolute, out var address)
            || !IsWeb(address)
            || address is not { UserInfo: "", PathAndQuery: "/", Fragment: "" })
        {
            throw new FormatException("A server address is a host with an optional scheme and port, as in https://example.org:5000.");
        }

        if (address.Scheme == Uri.UriSchemeHttp && !address.IsLoopback)
        {
            Log.Warning($"The connection to {address.Authority} is not encrypted: others on the network can read your password.");
        }

        return address;
    }

    /// <summary>Where the saves and the sign-in for a server are kept; a null server is the embedded one.</summary>
    public static string ProfileFolder(string dataFolder, Uri? server) =>
        Path.Combine(dataFolder, "profiles", server is null ? "local" : ProfileName(server));

    internal static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp;

    // The fingerprint covers scheme and port, so a password saved for https is never sent over plain http.
    private static string ProfileName(Uri server)
    {
        var host = string.Concat(server.IdnHost.Select(c => char.IsAsciiLetterOrDigit(c) || c == '.' ? c : '-'));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(server.GetLeftPart(UriPartial.Authority)));
        return $"{host}-{Convert.ToHexStringLower(hash, 0, FingerprintBytes)}";
    }
}
