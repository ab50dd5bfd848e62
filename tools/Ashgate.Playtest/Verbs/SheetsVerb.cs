/*
 * Picks figures and effects by name, turns them into strips, and has the local Save lay these out
 * on pages and write them as PNG files. Figures get their own files, while effects share files by
 * directory. With --clip only that clip is drawn, in the close-up layout. The run fails if nothing
 * was written.
 */
using System.CommandLine;
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;
using Ashgate.Playtest.Sheets;

namespace Ashgate.Playtest.Verbs;

/// <summary>Draws frame strips of every clip of every figure, and of every effect.</summary>
public sealed class SheetsVerb : Verb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> only = new("--only") { Description = "Only figures and effects whose name contains this." };
    private readonly Option<string> clip = new("--clip") { Description = "Only this clip, large and with more frames." };

    public override Command Describe() => new("sheets", "Writes frame strips of figures and effects.") { folder, only, clip };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        using var game = run.Start(run.Options with { Window = true, RealTime = false });
        // Without --only the text is empty, which every name contains.
        var (wanted, state) = (arguments.GetValue(only) ?? "", arguments.GetValue(clip));
        // The group's prefix takes part in the match, so "figures/" picks the figures alone.
        var figures = Figure.AllNames.Where(name => $"figures/{name}".Contains(wanted)).ToArray();
        // Naming a clip leaves the effects out.
        var effects = EffectRecipe.AllNames.Where(name => state is null && $"effects/{name}".Contains(wanted)).ToArray();
        var wearers = figures.Length > 0 ? Wearer.FindAll() : [];
        var layout = state is null ? SheetLayout.Overview : SheetLayout.CloseUp;
        var pictures = 0;

        foreach (var figure in figures)
        {
            // A figure without an Animator still gets one strip, under an empty clip name.
            var states = Figure.Create(figure).Get<Animator>()?.Clips.All.Select(clip => clip.Name) ?? [""];
            var wearer = wearers.Find(wearer => wearer.Figure.Skin == figure);
            // Without --clip a name is compared with itself, so all clips pass. If the figure
            // lacks the wanted clip no strips are left, and Save writes nothing.
            var strips = states.Where(name => name == (state ?? name)).Select(name => new ClipStrip(figure, name, wearer));
            Save(state is null ? figure : $"{figure}-{state}", strips);
        }

        // Effects named fire/spark and fire/burst would share the pages of effects-fire.
        foreach (var family in effects.GroupBy(name => Path.GetDirectoryName(name)!))
            Save(Path.Combine("effects", family.Key), family.Select(name => new EffectStrip(name)));

        run.Report("pictures", pictures);
        if (pictures == 0)
            run.Fail("No figure, clip or effect has that name.");

        void Save(string name, IEnumerable<Strip> strips)
        {
            foreach (var (index, page) in strips.Chunk(layout.StripsPerPage).Index())
            {
                // Separators become dashes, so the files lie side by side in the folder. The first
                // page has no number and the second ends in -2.
                var file = $"{name.Replace('/', '-').Replace('\\', '-')}{(index > 0 ? $"-{index + 1}" : "")}.png";
                new Sheet(layout, game.World).Save(game.Window, Path.Combine(arguments.GetRequiredValue(folder), file), page);
                pictures++;
            }
        }
    }
}
