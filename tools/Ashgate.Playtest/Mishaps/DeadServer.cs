/*
 * Checks that progress made without a server survives a restart and is still there when the server
 * returns. Suffer kills the server in the menu, visits screens that may want it, buys gold offline
 * and restarts the game, then starts a second server on the first one's data and address.
 * ServerProcess wraps the child process and learns its address from what it prints.
 */
using System.Diagnostics;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Login;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Monkeys;
using Ashgate.Playtest.Verbs;
using Ashgate.Server;

namespace Ashgate.Playtest.Mishaps;

/// <summary>A dedicated server is killed while the player is in the menu. Play goes on, and is all there once the server is back.</summary>
public sealed class DeadServer : Mishap
{
    public override string Name => "dead-server";

    public override void Suffer(PlaytestRun run, string folder)
    {
        // Port 0 lets the system choose a free port; the real one comes back in Address.
        using var server = new ServerProcess(Path.Combine(folder, "server"), "http://127.0.0.1:0");
        using var game = Start(run, Path.Combine(folder, "game"), server.Address);
        game.OpenMenuSignedIn(Profile.Rich());
        game.Restart();
        game.StartFromTitle();
        // The lobby connects over a real network, so game time alone would not do.
        AwaitInRealTime(game, () => LobbyNet.Inited, "the lobby");

        server.Kill();
        Array.ForEach(["skills", "upGold"], game.Click);
        ExpectMessage(game, "Your progress is kept on this device");
        game.Click("ConnectLost/close");
        WayOut.Take(game);
        // Each entry is a path of clicks parted by spaces: "arena modes/pvp" clicks "arena", then
        // "modes/pvp".
        foreach (var clicks in new[] { "ranking", "profile", "arena modes/pvp" })
        {
            Array.ForEach(clicks.Split(' '), game.Click);
            game.Wait(1);
            WayOut.Take(game);
        }

        var saved = BuyGold(game);
        game.Restart();
        ExpectMessage(game, LoginMgr.NoNetwork);

        // The address must be the old one, since the game was started with it.
        using var revived = new ServerProcess(Path.Combine(folder, "server"), server.Address);
        game.Click("notice/ok");
        game.Click("retry");
        ExpectToResume(game, saved);
    }

    private sealed class ServerProcess : IDisposable
    {
        private const string Ready = "ready at ";

        private readonly Process process;

        public ServerProcess(string data, string url)
        {
            string[] arguments = [typeof(GameServer).Assembly.Location, "--urls", url, "--data", data, "--RoomPort", "0", "--LobbyPort", "0"];
            process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            string? line;
            do
                line = process.StandardOutput.ReadLine() ?? throw new PlaytestException("The server did not start.");
            while (!line.Contains(Ready));
            Address = line.Split(Ready)[1];
        }

        public string Address { get; }

        public void Kill()
        {
            process.Kill();
            process.WaitForExit();
        }

        public void Dispose()
        {
            Kill();
            process.Dispose();
        }
    }
}
