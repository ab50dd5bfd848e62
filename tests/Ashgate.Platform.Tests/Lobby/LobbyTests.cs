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
        Assert.Equal([0xC8, 0x01], LobbyMessage.Chat(new string('a', 200)).ToBytes()[4..6]);
        Assert.Null(LobbyMessage.Parse([1, 0, 0, 0, 5, (byte)'a']));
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
        Platform.Lobby.Send(LobbyMessage.SignIn("user", "nick"));
        Platform.Lobby.Send(LobbyMessage.Chat("hello"));
        Wait(() => heard.Count == 1, other.Deliver);
        other.Disconnect("Requested by user");
        other.Deliver();
        await StopServerAsync();
        Until(() => !Platform.Lobby.IsConnected);

        Assert.Equal(["hello", "Requested by user", "The server closed the connection."], heard);
    }
}
