using Ashgate.Protocol.Accounts;

namespace Ashgate.Server.Hosting;

/// <summary>Ends a request with an error status and a reason for the client. It is the client's fault, and is not logged.</summary>
internal sealed class Refusal(int status, string message, AccountError? code = null) : Exception(message)
{
    public int Status => status;

    public AccountError? Code => code;

    public static Refusal BadRequest(string message, AccountError? code = null) =>
        new(StatusCodes.Status400BadRequest, message, code);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);
}
