using System.Net;

namespace Ashgate.Platform.Http;

/// <summary>The system's proxy, except for this machine: a proxy named in the environment cannot reach the embedded server.</summary>
internal sealed class DirectLoopbackProxy : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
