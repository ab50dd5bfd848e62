/*
 * Checks that the UDP ports listen no more widely than the HTTP addresses call for. A table
 * compares ServerOptions.UdpAddresses with the expected pair, and a second test starts a server
 * and asks the operating system which UDP listeners it really opened.
 */
using System.Net;
using System.Net.NetworkInformation;
using Ashgate.Server.Lobby;
using Ashgate.Server.Rooms;
using Ashgate.Server.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Server.Tests.Hosting;

public sealed class UdpBindingTests : ServerTest
{
    [Theory]
    [InlineData("http://127.0.0.1:5000", "127.0.0.1", null)]
    [InlineData("http://localhost:5000", "127.0.0.1", "::1")]
    [InlineData("https://[::1]:443", "127.0.0.1", "::1")]
    [InlineData("http://192.0.2.7:5000", "192.0.2.7", null)]
    [InlineData("http://[2001:db8::7]:5000", "127.0.0.1", "2001:db8::7")]
    [InlineData("http://0.0.0.0:5000", "0.0.0.0", null)]
    [InlineData("http://[::]:5000", "0.0.0.0", "::")]
    [InlineData("http://*:5000", "0.0.0.0", "::")]
    [InlineData("http://+:5000", "0.0.0.0", "::")]
    [InlineData("https://game.example:443", "0.0.0.0", "::")]
    [InlineData("http://127.0.0.1:5000; http://localhost:5001", "127.0.0.1", "::1")]
    [InlineData("http://127.0.0.1:5000;http://192.0.2.7:5000", "0.0.0.0", null)]
    public void The_udp_ports_listen_where_the_http_host_does(string urls, string ipv4, string? ipv6)
    {
        var (v4, v6) = new ServerOptions { Urls = urls }.UdpAddresses;

        Assert.Equal((IPAddress.Parse(ipv4), ipv6 is null ? null : IPAddress.Parse(ipv6)), (v4, v6));
    }

    [Fact]
    public async Task A_dedicated_server_on_loopback_opens_no_udp_port_to_other_machines()
    {
        await StartAsync(adjust: embedded => new ServerOptions
        {
            Urls = "http://127.0.0.1:0",
            Data = embedded.Data,
            RoomPort = 0,
            LobbyPort = 0,
            Clock = embedded.Clock,
            Logging = embedded.Logging,
        });
        // Port 0 lets the system choose, so the real ports must be read back from the services.
        int[] ports = [Server.Services.GetRequiredService<RoomRelay>().Port, Server.Services.GetRequiredService<LobbyServer>().Port];

        var listeners = IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners().Where(at => ports.Contains(at.Port)).ToList();

        // Without this count an empty list would pass the loopback check below.
        Assert.Equal(2, listeners.Count);
        Assert.All(listeners, at => Assert.True(IPAddress.IsLoopback(at.Address), $"{at} is open to other machines."));
    }
}
