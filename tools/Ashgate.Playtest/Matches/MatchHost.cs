/*
 * Plays one match across separate processes and gathers each player's account of it. PlayAsync
 * checks the plan, starts a server on a temporary folder and, where the plan asks for delay or
 * loss, puts a proxy before the room relay. Play then leads the players through their cues in
 * step: Hear blocks until each player still in the list has given the cue, so the order of the
 * calls must be the order in which the players speak.
 */
using Ashgate.Game.Multiplayer;
using Ashgate.Playtest.Driving;
using Ashgate.Server;
using Ashgate.Server.Rooms;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ashgate.Playtest.Matches;

/// <summary>Runs a real server and a process for each player of a match, and compares what they saw.</summary>
public static class MatchHost
{
    public static async Task<MatchReport> PlayAsync(MatchPlan plan)
    {
        // Killing the master takes a second human, or nobody would be left to report the match.
        var (least, most) = (plan.KillMaster ? 2 : 1, MatchMode.Of(plan.Mode).Players);
        if (plan.Humans < least || plan.Humans > most)
            throw new PlaytestException($"This match takes {least} to {most} humans.");

        var folder = Directory.CreateTempSubdirectory("ashgate-match-");
        try
        {
            await using var server = await GameServer.StartAsync(ServerOptions.Embedded(folder.FullName) with
            {
                PasswordHashIterations = 1,
                RoomMessagesPerSecond = new ServerOptions().RoomMessagesPerSecond,
                Logging = NullLoggerFactory.Instance,
            });
            var relay = server.Services.GetRequiredService<RoomRelay>();
            using var line = plan is { DelayMs: 0, LossPercent: 0 }
                ? null
                : new BadLine(relay.Port, TimeSpan.FromMilliseconds(plan.DelayMs), plan.LossPercent);
            // Play blocks to the end of the match, so the proxy's count is read when it is final
            // and before the proxy is disposed.
            return Play(plan, server.Address, line?.Port) with { Dropped = line?.Dropped ?? 0 };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static MatchReport Play(MatchPlan plan, Uri server, int? roomPort)
    {
        var everybody = Enumerable.Range(1, plan.Humans)
            .Select(number => new PlayerProcess(plan, number, server, roomPort)).ToList();
        // The killed master leaves this list, so that nobody waits for its cues, but stays in the
        // other to be disposed.
        List<PlayerProcess> playing = [.. everybody];
        try
        {
            Hear<object>(Cue.Ready);
            playing.ForEach(player => player.Line.Say(Cue.Join));
            var masters = Hear<bool>(Cue.Fighting);
            if (plan.KillMaster)
            {
                // ConvertAll keeps the order, so an answer's index is also its player's index.
                var master = playing[masters.IndexOf(true)];
                master.Kill();
                playing.Remove(master);
            }

            var outcomes = Hear<Outcome>(Cue.Finished);
            playing.ForEach(player => player.Line.Say(Cue.ReadBoard));
            // Arguments are evaluated from left to right: the boards must be heard before Dismiss
            // closes the players' input.
            return new MatchReport(outcomes, Hear<Dictionary<string, int>>(Cue.Board), Dismiss());
        }
        catch (Exception exception) when (exception is PlaytestException or IOException)
        {
            throw new PlaytestException(string.Join('\n', [exception.Message, .. Dismiss()]));
        }
        finally
        {
            everybody.ForEach(player => player.Dispose());
        }

        List<T> Hear<T>(Cue cue) => playing.ConvertAll(player => player.Line.Await<T>(cue));

        List<string> Dismiss() => [.. playing.Select(player => player.Dismiss()).OfType<string>()];
    }
}
