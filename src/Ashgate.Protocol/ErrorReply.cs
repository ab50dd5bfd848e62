using Ashgate.Protocol.Accounts;

namespace Ashgate.Protocol;

/// <summary>The body of every refused HTTP request.</summary>
public sealed record ErrorReply(string Message, AccountError? Code = null);
