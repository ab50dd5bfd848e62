using System.Net;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Platform.Http;

/// <summary>The one failure of every call to the server: it refused, or it could not be reached.</summary>
public sealed class ServerException(string message, HttpStatusCode? status, AccountError? code, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>Null when no answer came.</summary>
    public HttpStatusCode? Status { get; } = status;

    /// <summary>The account service's code, where one applies.</summary>
    public AccountError? Code { get; } = code;
}
