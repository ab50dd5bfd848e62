/*
 * Holds HttpJson.Options to the behaviour of the reflection-based serialiser, for good messages
 * and odd ones. Messages supplies the samples and also the types that OddMessages looks up by
 * name, so a type needs a sample before odd input can be written for it. Outcome reduces a reading
 * to text, which lets a refusal and a result be compared alike.
 */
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
    /// <summary>
    /// Copies every setting and replaces only the resolver, so a difference in output comes from
    /// the type metadata and not from naming or converters.
    /// </summary>
    private static readonly JsonSerializerOptions WorkedOut = new(HttpJson.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// ReadRequest and ErrorReply appear twice, with their optional values given and left out,
    /// since both forms must be written alike.
    /// </summary>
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
        // Compares text and not objects, because a JsonElement from another document is unequal
        // even when its content is the same.
        Assert.Equal(written, JsonSerializer.Serialize(read, type, WorkedOut));
    }

    /// <summary>A message's type, then text that is malformed, or at the edge of what is taken.</summary>
    private const string OddInput = """
        Credentials {"email":"a@example.org"}
        Credentials {"email":null,"password":"p"}
        Credentials {"email":"a","email":"b","password":"p"}
        Credentials {"email":1,"password":"p"}
        Credentials {"Email":"a","Password":"p"}
        Credentials {"email":"a","password":"p","extra":1}
        SessionGrant {"user":null,"accessToken":"a","renewalToken":"r"}
        SessionGrant {"user":{"id":"u","displayName":"A"},"accessToken":"a","renewalToken":"r"}
        WriteRequest {"changes":[{"path":"a"}]}
        WriteRequest {"changes":null}
        ReadRequest {"path":"a","last":"ten"}
        ErrorReply {"message":"m","code":"EmailAlreadyInUse"}
        String[] ["a",null]
        Boolean "true"
        RoomTicket {"port":5002}
        """;

    public static TheoryData<Type, string> OddMessages
    {
        get
        {
            // Keys are runtime names, hence "String[]" and "Boolean" in the text above. Without
            // Distinct the types sampled twice would make ToDictionary throw.
            var types = Messages.Select(row => (Type)row[0]).Distinct().ToDictionary(type => type.Name);
            var data = new TheoryData<Type, string>();
            // Splits at the first space only, so any later space stays in the JSON: the Boolean
            // line gives the key Boolean and the quoted text "true".
            foreach (var parts in OddInput.Split('\n').Select(line => line.Split(' ', 2)))
                data.Add(types[parts[0]], parts[1]);
            return data;
        }
    }

    /// <summary>
    /// No outcome is written down here: whether a line is refused or accepted is settled by the
    /// reflection-based serialiser, and the other must agree.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddMessages))]
    public void Odd_input_is_refused_or_taken_as_before(Type type, string json) =>
        Assert.Equal(Outcome(json, type, WorkedOut), Outcome(json, type, HttpJson.Options));

    [Fact]
    public void Nesting_beyond_the_limit_is_refused()
    {
        // The brackets are balanced, so the text is well formed and only its depth can cause the
        // refusal. They pass the limit by one even before the enclosing object is counted.
        string deep = new string('[', HttpJson.MaxDepth + 1) + new string(']', HttpJson.MaxDepth + 1);
        string json = $"{{\"path\":\"a\",\"equalTo\":{deep}}}";
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<ReadRequest>(json, HttpJson.Options));
    }

    /// <summary>The message read back and written again, or the kind of refusal.</summary>
    private static string? Outcome(string json, Type type, JsonSerializerOptions options)
    {
        try
        {
            // Writes with WorkedOut whichever options did the reading, so two outcomes differ only
            // if the reading did.
            return JsonSerializer.Serialize(JsonSerializer.Deserialize(json, type, options), type, WorkedOut);
        }
        catch (JsonException)
        {
            // The wording of the error is left out of the comparison. Any other kind of exception
            // escapes and fails the test.
            return "refused";
        }
    }
}
