/*
 * Gathers the values of a hero's tuning file that parse but cannot be used, each as a field path
 * and a problem. HeroTuning.Checked calls Faults before it makes templates and throws the first
 * fault found, so the order of checks decides which message is seen. The whole list is built
 * before that first one is taken, so a check must cope with values that an earlier one has already
 * faulted.
 */
using System.Text.Json;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>A value that the reader accepted but the game cannot use, at a field named as in the file.</summary>
internal readonly record struct Fault(string Field, string Problem)
{
    public static IEnumerable<Fault> Unless(bool holds, string field, string problem) => holds ? [] : [new(field, problem)];

    /// <summary>
    /// NaN fails too, and so does infinity, which the comparison alone would let through.
    /// </summary>
    public static IEnumerable<Fault> UnlessAbove(string field, float value) =>
        float.IsFinite(value) && value > 0 ? [] : [new(field, "must be above 0")];

    /// <summary>
    /// One test of the sum covers both parts, since an infinite or NaN part leaves the sum infinite
    /// or NaN.
    /// </summary>
    public static IEnumerable<Fault> UnlessAbove(string field, Vector2 value) =>
        float.IsFinite(value.X + value.Y) && value.X > 0 && value.Y > 0 ? [] : [new(field, "must be above 0 both ways")];

    /// <summary>
    /// Gives one fault however many values are bad. An empty list passes, which lets callers hand
    /// over an optional array as "?? []".
    /// </summary>
    public static IEnumerable<Fault> IfBelowZero(string field, params IEnumerable<float> values) =>
        values.All(value => float.IsFinite(value) && value >= 0) ? [] : [new(field, "must not be below 0")];

    /// <summary>The fault of a row, with the path of its field from the top of the file.</summary>
    public Fault Within(string path) => this with { Field = $"{path}.{JsonNamingPolicy.CamelCase.ConvertName(Field)}" };
}

public sealed partial class HeroTuning
{
    /// <summary>
    /// The name checks protect MakeTemplates, which looks up impacts and areas by plain index and
    /// would fail on a repeated template name without naming the field. Shares skip Within because
    /// their key is itself the field and must keep its spelling.
    /// </summary>
    private IEnumerable<Fault> Faults() =>
    [
        .. Fault.UnlessAbove(nameof(Speed), Speed).Select(fault => fault.Within("$")),
        .. ReachFaults(),
        .. RowFaults("impacts", Impacts, row => row.Faults(), row => [.. EffectNamed(row.Effect), .. SoundNamed(row.Sound)]),
        .. RowFaults("blows", Blows, row => row.Faults(), row => [.. Named(row.Impact), .. EffectNamed(row.Effect)]),
        .. RowFaults("shots", Shots, row => row.Faults(), row => [.. Named(row.Impact), .. EffectNamed(row.Effect)]),
        .. RowFaults("dives", Dives, row => row.Faults(), row => [.. Named(row.Impact), .. EffectNamed(row.Effect)]),
        .. RowFaults("lobs", Lobs, row => row.Faults(), row => [.. Named(row.Impact), .. AreaNamed(row.Area), .. EffectNamed(row.Effect)]),
        .. RowFaults("areas", Areas, row => row.Faults(), row => [.. Named(row.Impact), .. EffectNamed(row.Effect)]),
        .. RowFaults("moves", Moves, row => row.Faults(), _ => []),
        .. Shares.Where(pair => !(float.IsFinite(pair.Value) && pair.Value > 0))
            .Select(pair => new Fault($"$.shares.{pair.Key}", "must be above 0")),
        .. TemplateNames().GroupBy(pair => pair.Name).Where(group => group.Count() > 1)
            .Select(group => new Fault($"$.{group.Last().Field}.{group.Key}", "a shot, dive, lob or area has this name already")),
    ];

    private IEnumerable<Fault> ReachFaults()
    {
        // The order matters: the index becomes the field's name, so 0 is "normal" and 3 is
        // "skill3".
        var reaches = new[] { Ranges.Normal, Ranges.Skill1, Ranges.Skill2, Ranges.Skill3, Ranges.Skill4, Ranges.Skill5 };
        return reaches.Select((reach, index) => (reach, field: index == 0 ? "normal" : $"skill{index}"))
            .Where(pair => !(pair.reach.Max > 0 && pair.reach.Min < pair.reach.Max))
            .Select(pair => new Fault($"$.ranges.{pair.field}", "a reach must be above 0, and its nearer end below its farther"));
    }

    private IEnumerable<Fault> Named(string impact) =>
        Impacts.ContainsKey(impact) ? [] : [new Fault("impact", $"there is no impact \"{impact}\" in \"impacts\"")];

    /// <summary>
    /// Null passes, as a blow may have no effect.
    /// </summary>
    private static IEnumerable<Fault> EffectNamed(string? effect) =>
        Fault.Unless(effect is null || EffectRecipe.Exists(effect), "effect", $"there is no effect \"{effect}\"");

    private static IEnumerable<Fault> SoundNamed(string? sound) =>
        Fault.Unless(sound is null || AudioClip.Exists(sound), "sound", $"there is no sound \"{sound}\"");

    private IEnumerable<Fault> AreaNamed(string area) =>
        Areas.ContainsKey(area) ? [] : [new Fault("area", $"there is no area \"{area}\" in \"areas\"")];

    /// <summary>
    /// Puts a row's own checks before its name checks. A Width of 0 in the area "Tempest" comes out
    /// as "$.areas.Tempest.width".
    /// </summary>
    private static IEnumerable<Fault> RowFaults<T>(
        string field, IReadOnlyDictionary<string, T> rows, Func<T, IEnumerable<Fault>> ranges, Func<T, IEnumerable<Fault>> names) =>
        rows.SelectMany(pair => ranges(pair.Value).Concat(names(pair.Value)).Select(fault => fault.Within($"$.{field}.{pair.Key}")));

    /// <summary>
    /// A repeated name is reported at its last place in this order, so one held by both an area and
    /// a shot is blamed on "shots".
    /// </summary>
    private IEnumerable<(string Field, string Name)> TemplateNames() =>
    [
        .. Areas.Keys.Select(name => ("areas", name)),
        .. Shots.Keys.Select(name => ("shots", name)),
        .. Dives.Keys.Select(name => ("dives", name)),
        .. Lobs.Keys.Select(name => ("lobs", name)),
    ];
}
