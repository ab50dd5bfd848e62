using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Ashgate.Protocol.Accounts;
using Ashgate.Protocol.Database;
using Ashgate.Protocol.Lobby;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Protocol;

/// <summary>The JSON form and the size limits of HTTP messages.</summary>
public static class HttpJson
{
    public const int MaxRequestBytes = 1024 * 1024;
    public const int MaxReplyBytes = 8 * 1024 * 1024;
    public const int MaxDepth = 32;

    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        MaxDepth = MaxDepth,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // The messages of the sign-in and the first reads come with their serialiser's code compiled ahead of time, rather than
        // emitted and compiled as a returning player waits for the menu; any other type is worked out as it comes.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(HttpJsonMessages.Default, new DefaultJsonTypeInfoResolver()),
    };
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Credentials))]
[JsonSerializable(typeof(SessionGrant))]
[JsonSerializable(typeof(RenewalRequest))]
[JsonSerializable(typeof(ProvidersRequest))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(ReadRequest))]
[JsonSerializable(typeof(WriteRequest))]
[JsonSerializable(typeof(WriteReply))]
[JsonSerializable(typeof(ErrorReply))]
[JsonSerializable(typeof(LobbyPlace))]
[JsonSerializable(typeof(RoomTicket))]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class HttpJsonMessages : JsonSerializerContext;
