/*
 * Lets the chosen mishaps happen one after another, each in a temporary folder of its own, and
 * reports how many the game survived. A mishap that fails is noted on the run, and the next one
 * still gets its turn.
 */
using System.CommandLine;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Mishaps;

namespace Ashgate.Playtest.Verbs;

/// <summary>Puts the game through each <see cref="Mishap"/>, and prints what the player is told.</summary>
public sealed class MishapsVerb : Verb
{
    private readonly Selection<Mishap> mishaps = new("mishaps", mishap => mishap.Name);

    public override Command Describe() =>
        new("mishaps", "Fills the disk, locks the data folder, damages the save and kills the server.") { mishaps.Option };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // Comes before the first mishap, so that those that need a small disk can have one.
        SmallDisk.IsolateWhereAllowed();
        // ToList matters: the two counts below would otherwise each run the mishaps again.
        var survived = mishaps.From(arguments).Select(mishap => Survives(run, mishap)).ToList();
        run.Report("survived", $"{survived.Count(well => well)}/{survived.Count}");
    }

    /// <summary>
    /// Only a PlaytestException counts as not surviving. Another exception ends the verb, though
    /// the folder is deleted first.
    /// </summary>
    private static bool Survives(PlaytestRun run, Mishap mishap)
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-mishap-");
        try
        {
            mishap.Suffer(run, folder.FullName);
            return true;
        }
        catch (PlaytestException failure)
        {
            run.Fail($"{mishap.Name} failed: {failure.Message}");
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
