using System.Text.Json.Serialization;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>A hero's numbers: one file under content/heroes, named like the hero's first skin ("heroes/knight").</summary>
/// <remarks>
/// Lengths are world units, counted from the feet of a hero who faces right; times are seconds. A blow, a shot or an area is
/// known by its name, which is its node's or its template's; the kind's code wires each to its script by that name.
/// </remarks>
public sealed partial class HeroTuning
{
    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    public bool HighVoice { get; init; }

    /// <summary>Attacks recoil instead of lunging.</summary>
    public bool Recoils { get; init; }

    public required AttackRanges Ranges { get; init; }

    /// <summary>The points from which shots leave, by name.</summary>
    public IReadOnlyDictionary<string, Vector2> Pivots { get; init; } = new Dictionary<string, Vector2>();

    /// <summary>What is seen and heard where the hero's blows and shots hit, by a name of the file's own.</summary>
    public required IReadOnlyDictionary<string, ImpactRow> Impacts { get; init; }

    public IReadOnlyDictionary<string, BlowRow> Blows { get; init; } = new Dictionary<string, BlowRow>();

    public IReadOnlyDictionary<string, ShotRow> Shots { get; init; } = new Dictionary<string, ShotRow>();

    public IReadOnlyDictionary<string, DiveRow> Dives { get; init; } = new Dictionary<string, DiveRow>();

    public IReadOnlyDictionary<string, LobRow> Lobs { get; init; } = new Dictionary<string, LobRow>();

    public IReadOnlyDictionary<string, AreaRow> Areas { get; init; } = new Dictionary<string, AreaRow>();

    /// <summary>The script's dashes, shifts, aims and volleys, by name.</summary>
    public IReadOnlyDictionary<string, MoveRow> Moves { get; init; } = new Dictionary<string, MoveRow>();

    /// <summary>What the script multiplies a value by, by name: the last blow of a combo, a heal's share of health, ….</summary>
    public IReadOnlyDictionary<string, float> Shares { get; init; } = new Dictionary<string, float>();

    /// <summary>The file, for messages.</summary>
    [JsonIgnore]
    public string Path { get; private set; } = "";

    /// <summary>A "Skill/" template for every shot, dive, lob and area.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, Template> Templates { get; private set; } = new Dictionary<string, Template>();

    public static string PathOf(string figure) => $"{figure}.json";

    /// <summary>The numbers of the hero whose first skin is <paramref name="figure"/>, read once.</summary>
    public static HeroTuning Of(string figure) => Content.Cached(figure, static figure => Read(PathOf(figure)));

    /// <summary>Reads and checks a file; a value out of its range, or a name that the file does not hold, is an error.</summary>
    private static HeroTuning Read(string path) => Checked(path, Content.ReadJson<HeroTuning>(path));

    /// <summary>Reads <paramref name="text"/> as if it were the file at <paramref name="path"/>.</summary>
    internal static HeroTuning Parse(string path, string text) => Checked(path, Content.ParseJson<HeroTuning>(path, text));

    private static HeroTuning Checked(string path, HeroTuning tuning)
    {
        tuning.Path = path;
        if (tuning.Faults().FirstOrDefault() is { Field: not null } fault)
            throw tuning.Error(fault.Field, fault.Problem);
        tuning.Templates = tuning.MakeTemplates();
        return tuning;
    }

    /// <summary>The blow of this name, and the delay of each of its strikes if it has several.</summary>
    public (HitBox Box, float[]? Delays) Blow(string name)
    {
        var row = BlowRow(name);
        return (row.Make(name, ImpactOf(row.Impact)), row.Delays);
    }

    public BlowRow BlowRow(string name) => Find(Blows, "blows", name);

    public AreaRow AreaRow(string name) => Find(Areas, "areas", name);

    public MoveRow Move(string name) => Find(Moves, "moves", name);

    public float Share(string name) => Find(Shares, "shares", name);

    public Template Skill(string name) =>
        Templates.TryGetValue(name, out var template) ? template : throw Error("$", $"there is no shot, dive, lob or area \"{name}\"");

    public Vector2 Pivot(string name) => Find(Pivots, "pivots", name);

    /// <summary>An error that points at one field of the file.</summary>
    public ContentException Error(string field, string problem) => new(Path, field, problem);

    private Impact ImpactOf(string name) => Impacts[name].Make();

    private T Find<T>(IReadOnlyDictionary<string, T> rows, string field, string name) =>
        rows.TryGetValue(name, out var row) ? row : throw Error($"$.{field}", $"there is no \"{name}\"");

    private Dictionary<string, Template> MakeTemplates()
    {
        var areas = Areas.ToDictionary(pair => pair.Key, pair => pair.Value.Make(pair.Key, ImpactOf(pair.Value.Impact)));
        return new Dictionary<string, Template>(
        [
            .. areas,
            .. Shots.Select(pair => Pair(pair.Key, pair.Value.Make(pair.Key, ImpactOf(pair.Value.Impact)))),
            .. Dives.Select(pair => Pair(pair.Key, pair.Value.Make(pair.Key, ImpactOf(pair.Value.Impact)))),
            .. Lobs.Select(pair => Pair(pair.Key, pair.Value.Make(pair.Key, areas[pair.Value.Area], ImpactOf(pair.Value.Impact)))),
        ]);

        static KeyValuePair<string, Template> Pair(string name, Template template) => new(name, template);
    }
}
