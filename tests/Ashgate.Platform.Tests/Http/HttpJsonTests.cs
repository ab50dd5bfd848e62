using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Ashgate.Protocol.Database;
using Ashgate.Protocol.Lobby;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Tests.Http;

/// <summary>The messages whose serialiser is compiled ahead of time read and write as the worked-out serialiser does.</summary>
public sealed class HttpJsonTests
{
    private static readonly JsonSerializerOptions WorkedOut = new(HttpJson.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static TheoryData<Type, object> Messages => new()
    {
        { typeof(Credentials), new Credentials("ada@example.org", "p\"ss<wörd>") },
        { typeof(SessionGrant), new SessionGrant(new AccountUser("u1", null, "Ada"), "access", "renewal") },
        { typeof(RenewalRequest), new RenewalRequest("renewal") },
        { typeof(ProvidersRequest), new ProvidersRequest("ada@example.org") },
        { typeof(string[]), new[] { "password", "guest" } },
        { typeof(bool), true },
        { typeof(ReadRequest), new ReadRequest("users/u1", "score", JsonDocument.Parse("{\"a\":[1,2]}").RootElement, 10) },
        { typeof(ReadRequest), new ReadRequest("users") },
        { typeof(WriteRequest), new WriteRequest([new Change("users/u1/name", JsonDocument.Parse("\"Ada\"").RootElement)]) },
        { typeof(WriteReply), new WriteReply(3) },
        { typeof(ErrorReply), new ErrorReply("No.", AccountError.EmailAlreadyInUse) },
        { typeof(ErrorReply), new ErrorReply("No.") },
        { typeof(LobbyPlace), new LobbyPlace(5001) },
        { typeof(RoomTicket), new RoomTicket(5002, "ticket") },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Each_message_is_written_and_read_back_alike(Type type, object message)
    {
        string written = JsonSerializer.Serialize(message, type, HttpJson.Options);
        Assert.Equal(JsonSerializer.Serialize(message, type, WorkedOut), written);
        var read = JsonSerializer.Deserialize(written, type, HttpJson.Options);
        Assert.Equal(written, JsonSerializer.Serialize(read, type, WorkedOut));
    }

    [Theory]
    [InlineData(typeof(Credentials), "{\"email\":\"a@example.org\"}")]
    [InlineData(typeof(Credentials), "{\"email\":null,\"password\":\"p\"}")]
    [InlineData(typeof(Credentials), "{\"email\":\"a\",\"email\":\"b\",\"password\":\"p\"}")]
    [InlineData(typeof(Credentials), "{\"email\":1,\"password\":\"p\"}")]
    [InlineData(typeof(Credentials), "{\"Email\":\"a\",\"Password\":\"p\"}")]
    public void A_malformed_sign_in_is_refused_as_before(Type type, string json) => AssertAsBefore(type, json);

    [Theory]
    [InlineData(typeof(SessionGrant), "{\"user\":null,\"accessToken\":\"a\",\"renewalToken\":\"r\"}")]
    [InlineData(typeof(WriteRequest), "{\"changes\":[{\"path\":\"a\"}]}")]
    [InlineData(typeof(WriteRequest), "{\"changes\":null}")]
    [InlineData(typeof(ReadRequest), "{\"path\":\"a\",\"last\":\"ten\"}")]
    [InlineData(typeof(ErrorReply), "{\"message\":\"m\",\"code\":\"EmailAlreadyInUse\"}")]
    public void Other_malformed_messages_are_refused_as_before(Type type, string json) => AssertAsBefore(type, json);

    [Theory]
    [InlineData(typeof(Credentials), "{\"email\":\"a\",\"password\":\"p\",\"extra\":1}")]
    [InlineData(typeof(SessionGrant), "{\"user\":{\"id\":\"u\",\"displayName\":\"A\"},\"accessToken\":\"a\",\"renewalToken\":\"r\"}")]
    [InlineData(typeof(string[]), "[\"a\",null]")]
    [InlineData(typeof(bool), "\"true\"")]
    [InlineData(typeof(RoomTicket), "{\"port\":5002}")]
    public void Borderline_input_is_taken_or_refused_as_before(Type type, string json) => AssertAsBefore(type, json);

    [Fact]
    public void Nesting_beyond_the_limit_is_refused()
    {
        string deep = new string('[', HttpJson.MaxDepth + 1) + new string(']', HttpJson.MaxDepth + 1);
        string json = $"{{\"path\":\"a\",\"equalTo\":{deep}}}";
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<ReadRequest>(json, HttpJson.Options));
    }

    private static void AssertAsBefore(Type type, string json) =>
        Assert.Equal(Outcome(json, type, WorkedOut), Outcome(json, type, HttpJson.Options));

    /// <summary>The message read back and written again, or the kind of refusal.</summary>
    private static string? Outcome(string json, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Serialize(JsonSerializer.Deserialize(json, type, options), type, WorkedOut);
        }
        catch (JsonException)
        {
            return "refused";
        }
    }
}
