namespace Ashgate.Game.Heroes.Kinds;

/// <summary>
/// Every hero's numbers load, which also checks what they name; the kind's script takes every row; no two heroes share a template.
/// </summary>
public sealed class HeroKindCheck : IContentCheck
{
    private const string Folder = "heroes";

    public IEnumerable<string> FindProblems()
    {
        var problems = new List<string>();
        var templates = new List<(string Path, string Name)>();
        foreach (var kind in HeroKind.All)
        {
            var path = HeroTuning.PathOf(kind.Skins[0]);
            try
            {
                problems.AddRange(ProblemsOf(kind, kind.Tuning).Select(problem => $"{path}: {problem}"));
                templates.AddRange(kind.Tuning.Templates.Keys.Select(name => (path, name)));
            }
            catch (ContentException exception)
            {
                problems.Add(exception.Message);
            }
        }

        var read = HeroKind.All.Select(kind => kind.Skins[0]).ToHashSet();
        return
        [
            .. problems,
            .. Content.List(Folder, ".json").Where(name => !read.Contains($"{Folder}/{name}"))
                .Select(name => $"{Folder}/{name}.json: no hero's first skin is \"{Folder}/{name}\", so nothing reads it"),
            .. templates.GroupBy(pair => pair.Name).Where(group => group.Count() > 1)
                .Select(group => $"{group.Last().Path}: another hero has a template \"{group.Key}\""),
        ];
    }

    /// <summary>What is wrong with <paramref name="tuning"/> as the numbers of <paramref name="kind"/>.</summary>
    internal static IEnumerable<string> ProblemsOf(HeroKind kind, HeroTuning tuning)
    {
        HashSet<string> impacts =
        [
            .. tuning.Blows.Values.Select(row => row.Impact),
            .. tuning.Shots.Values.Select(row => row.Impact),
            .. tuning.Dives.Values.Select(row => row.Impact),
            .. tuning.Lobs.Values.Select(row => row.Impact),
            .. tuning.Areas.Values.Select(row => row.Impact),
        ];

        // The script is wired to a bare avatar, which records every row that it takes.
        var parts = new HeroParts(new Node("avatar"), tuning);
        kind.Wire(parts);
        var taken = parts.Taken.Concat(tuning.Lobs.Values.Select(lob => $"skills/{lob.Area}")).ToHashSet();
        return
        [
            .. Unused("blows", tuning.Blows.Keys, name => taken.Contains($"blows/{name}")),
            .. Unused("pivots", tuning.Pivots.Keys, name => taken.Contains($"pivots/{name}")),
            .. Unused("moves", tuning.Moves.Keys, name => taken.Contains($"moves/{name}")),
            .. Unused("shares", tuning.Shares.Keys, name => taken.Contains($"shares/{name}")),
            .. Unused("shots", tuning.Shots.Keys, name => taken.Contains($"skills/{name}")),
            .. Unused("dives", tuning.Dives.Keys, name => taken.Contains($"skills/{name}")),
            .. Unused("lobs", tuning.Lobs.Keys, name => taken.Contains($"skills/{name}")),
            .. Unused("areas", tuning.Areas.Keys, name => taken.Contains($"skills/{name}")),
            .. Unused("impacts", tuning.Impacts.Keys, impacts.Contains),
        ];
    }

    /// <summary>A row that neither the kind's script nor another row takes does nothing.</summary>
    private static IEnumerable<string> Unused(string field, IEnumerable<string> names, Func<string, bool> taken) =>
        names.Where(name => !taken(name)).Select(name => $"{field}.{name}: nothing takes it");
}
