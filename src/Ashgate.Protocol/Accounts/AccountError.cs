namespace Ashgate.Protocol.Accounts;

/// <summary>Why the account service refused a request. The numbers travel on the wire.</summary>
public enum AccountError
{
    AccountExistsWithDifferentCredentials = 6,
    OperationNotAllowed = 7,
    EmailAlreadyInUse = 8,
    RequiresRecentLogin = 9,
    CredentialAlreadyInUse = 10,
    InvalidEmail = 11,
    WrongPassword = 12,
    TooManyRequests = 13,
    UserNotFound = 14,
    NetworkRequestFailed = 19,
    WeakPassword = 23,
    MissingEmail = 37,
    MissingPassword = 38,
}
