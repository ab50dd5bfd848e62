using System.CommandLine;

namespace Ashgate.Playtest.Verbs;

/// <summary>One thing that ./playtest.sh can do. Every subclass is found by itself.</summary>
public abstract class Verb
{
    /// <summary>The verb's name, description, and its own arguments and options.</summary>
    public abstract Command Describe();

    public abstract void Run(PlaytestRun run, ParseResult arguments);
}
