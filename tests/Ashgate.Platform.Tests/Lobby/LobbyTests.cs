/*
 * Covers the lobby's byte format, the cleaning of received text, and a live exchange between two
 * clients through the test server. The live test gathers messages and disconnect reasons in one
 * list, so its final assertion checks their order as well as their content.
 */
using Ashgate.Platform.Lobby;
using Ashgate.Platform.Tests.Rooms;
using Ashgate.Protocol.Lobby;
using Ashgate.Server.Lobby;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Platform.Tests.Lobby;

public sealed class LobbyTests : OnlineTest
{
    [Fact]
    public void MessagesHaveTheAgreedBytes()
    {
        Assert.Equal([1, 0, 0, 0, 0], LobbyMessage.Chat("").ToBytes());
        Assert.Equal([4, 0, 0, 0, 1, (byte)'u', 2, 0xC3, 0xA9], LobbyMessage.SignIn("u", "é").ToBytes());
        // Lengths are written seven bits at a time, lowest first: 200 is 72 + 1 * 128, so 72 with
        // the high bit set gives 0xC8, then 0x01.
        Assert.Equal([0xC8, 0x01], LobbyMessage.Chat(new string('a', 200)).ToBytes()[4..6]);
        // Five bytes are promised and one follows, so the message is rejected whole.
        Assert.Null(LobbyMessage.Parse([1, 0, 0, 0, 5, (byte)'a']));
    }

    [Theory]
    [InlineData("\u202Eevil", "evil")]
    [InlineData("bell\a\0 and null", "bell and null")]
    [InlineData("one\r\ntwo\u2028three\tfour", "one two three four")]
    [InlineData("\u2067isolated\u2069 \u200Emarked\uFEFF", "isolated marked")]
    [InlineData("coder \U0001F469\u200D\U0001F4BB, \u0645\u06CC\u200C\u062E\u0648\u0627\u0647\u0645", null)]
    public void AChatLineShowsNoControlsFromAnyServer(string sent, string? shown)
    {
        byte[] text = System.Text.Encoding.UTF8.GetBytes(sent);
        // A single length byte serves only for texts under 128 bytes. The two bytes after the text
        // must be ignored.
        byte[] bytes = [1, 0, 0, 0, (byte)text.Length, .. text, 0xDE, 0xAD];

        // A null expectation means the text arrives unchanged: the joiners inside emoji and
        // Persian words must survive.
        Assert.Equal([shown ?? sent], LobbyMessage.Parse(bytes)?.Texts);
    }

    [Fact]
    public async Task ChatIsPassedOnASignInIsNotAndTheEndIsReported()
    {
        var heard = new List<string>();
        using var other = new LobbyClient(() => Task.FromResult(("localhost", Server.Services.GetRequiredService<LobbyServer>().Port)));
        other.Received += message => heard.Add(message.Texts[0]);
        other.Disconnected += heard.Add;
        Platform.Lobby.Disconnected += heard.Add;
        Platform.Accounts.SignOut();

        Assert.False(Platform.Lobby.Send(LobbyMessage.Chat("too early")));
        Platform.Lobby.Connect();
        other.Connect();
        Until(() => Platform.Lobby.IsConnected);
        Wait(() => other.IsConnected, other.Deliver);
        // Sent ahead of the chat on the same connection, so if it were passed on, "user" would be
        // heard before "hello".
        Platform.Lobby.Send(LobbyMessage.SignIn("user", "nick"));
        Platform.Lobby.Send(LobbyMessage.Chat("hello"));
        Wait(() => heard.Count == 1, other.Deliver);
        other.Disconnect("Requested by user");
        // Delivers this client's own reason before the server stops, which fixes the order
        // expected below.
        other.Deliver();
        await StopServerAsync();
        Until(() => !Platform.Lobby.IsConnected);

        Assert.Equal(["hello", "Requested by user", "The server closed the connection."], heard);
    }
}
