using System.Collections.Concurrent;
using System.Text.Json;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Matches;

/// <summary>One end of the talk between a match's host and a player: a cue and its JSON on each line.</summary>
public sealed class CueLine
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly ConcurrentDictionary<Cue, string> heard = [];
    private readonly TextWriter output;
    private readonly Thread listener;

    public CueLine(TextReader input, TextWriter output)
    {
        this.output = output;
        listener = new Thread(() => Listen(input)) { IsBackground = true };
        listener.Start();
    }

    /// <summary>Whether the other end has gone.</summary>
    public bool IsClosed => !listener.IsAlive;

    public bool Heard(Cue cue) => heard.ContainsKey(cue);

    public void Say(Cue cue, object? content = null)
    {
        output.WriteLine($"{cue} {JsonSerializer.Serialize(content, Json)}");
        output.Flush();
    }

    /// <summary>Blocks until the other end has given the cue, and returns what came with it.</summary>
    /// <exception cref="PlaytestException">The other end went without giving it.</exception>
    public T Await<T>(Cue cue)
    {
        SpinWait.SpinUntil(() => Heard(cue) || IsClosed);
        return heard.TryGetValue(cue, out var content)
            ? JsonSerializer.Deserialize<T>(content, Json)!
            : throw new PlaytestException($"A process of the match ended before it was at \"{cue}\".");
    }

    private void Listen(TextReader input)
    {
        while (input.ReadLine() is { } line)
        {
            if (line.Split(' ', 2) is [var word, var content] && Enum.TryParse<Cue>(word, out var cue))
                heard[cue] = content;
        }
    }
}
