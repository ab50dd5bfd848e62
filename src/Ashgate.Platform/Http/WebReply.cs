using System.Net;

namespace Ashgate.Platform.Http;

/// <summary>How a web request ended.</summary>
/// <param name="Status">Null when no answer came.</param>
/// <param name="Text">The body, of an error status too; empty when no answer came.</param>
/// <param name="Error">Null on success.</param>
public sealed record WebReply(HttpStatusCode? Status, string Text, string? Error)
{
    public bool IsNetworkError => Status is null;
}
