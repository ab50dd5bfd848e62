/*
 * Builds a figure's bones from the groups of its SVG drawing. The constructor goes over the groups
 * in passes: it makes all plain bones, links parents and pins by name, hangs variant drawings on
 * the finished bones, and last derives the solving order from those links. Each pass needs the one
 * before it. Bad content ends the load with a ContentException that carries the figure's path and
 * the id at fault.
 */
using System.Xml.Linq;
using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>A figure's drawing cut into bones; docs/art.md describes the attributes.</summary>
internal sealed class Skeleton
{
    public const string Folder = "art/figures";

    /// <summary>
    /// Insertion order matters: a bone's Index is the count before it was added, so it equals its
    /// place in Bones, and Springs addresses its own array by it.
    /// </summary>
    private readonly OrderedDictionary<string, Bone> bones = [];

    public Skeleton(string name, SvgFile file)
    {
        // Set first, because Fault builds the path in its message from Name.
        Name = name;
        Clips = Text(file.Root, "clips");
        Shadow = Number(file, file.Root, "shadow") ?? 0;
        var scale = Number(file, file.Root, "scale") ?? 1;
        var pivot = file.Numbers(file.Root, "data-pivot", 2) ?? throw Fault("svg", "data-pivot must say where the feet are");
        var feet = new Vector2(pivot);
        // Moves the feet to the origin before scaling, so flipping mirrors about the feet. With
        // feet at (100, 200) and scale 0.5, the point (120, 180) becomes (10, -10), or (-10, -10)
        // when flipped.
        Placement = Matrix3x2.CreateTranslation(-feet) * Matrix3x2.CreateScale(Has(file.Root, "flip") ? -scale : scale, scale);
        bones["root"] = Root = new Bone { Name = "root", Index = 0, Joint = feet };

        var groups = file.Groups.ToLookup(group => Has(group, "variant"));
        foreach (var group in groups[false])
            AddBone(file, group);
        // A separate pass, so that a parent or pin may name a group that stands later in the file.
        foreach (var group in groups[false])
            Connect(group);
        foreach (var group in groups[true])
            AddVariant(file, group);

        // Must be filled before sorting, as PutInOrder reads Bones for its depth limit and to look
        // for limb ends.
        Bones = [.. bones.Values];
        var order = new List<Bone>();
        foreach (var bone in Bones)
            PutInOrder(bone, order, 0);
        SolvingOrder = [.. order];
    }

    public string Name { get; }

    /// <summary>The clip set that the figure is made for.</summary>
    public string? Clips { get; }

    /// <summary>Half the width of the shadow under the feet, in the drawing's pixels.</summary>
    public float Shadow { get; }

    /// <summary>From the drawing to design pixels around the feet.</summary>
    public Matrix3x2 Placement { get; }

    /// <summary>The bone at the feet that carries all others; it has no drawing.</summary>
    public Bone Root { get; }

    /// <summary>Back to front.</summary>
    public Bone[] Bones { get; }

    /// <summary>Each bone after all that it depends on. A pinned bone stands for its whole limb.</summary>
    public Bone[] SolvingOrder { get; }

    public static Skeleton Load(string name) => Content.Cached(name, static name => new Skeleton(name, Skins.Load(name)));

    public static string PathOf(string name) => $"{Folder}/{name}.svg";

    public Bone? Find(string name) => bones.TryGetValue(name, out var bone) ? bone : null;

    private static string IdOf(XElement group) => SvgFile.IdOf(group)!;

    private static string? Text(XElement element, string name) => (string?)element.Attribute("data-" + name);

    /// <summary>
    /// Presence alone counts, whatever the value: data-flip="false" still flips.
    /// </summary>
    private static bool Has(XElement element, string name) => Text(element, name) is not null;

    private static float? Number(SvgFile file, XElement element, string name) => file.Numbers(element, "data-" + name, 1)?[0];

    private ContentException Fault(string id, string problem) => new(PathOf(Name), id, problem);

    /// <summary>
    /// Null when the attribute is absent, but an error when it names a bone that does not exist.
    /// </summary>
    private Bone? Named(XElement group, string attribute) => Text(group, attribute) is { } name
        ? Find(name) ?? throw Fault(IdOf(group), $"data-{attribute} names no bone \"{name}\"")
        : null;

    private void AddBone(SvgFile file, XElement group)
    {
        var bone = new Bone
        {
            Name = IdOf(group),
            Index = bones.Count,
            Joint = SvgFile.Origin(group),
            IsHidden = Has(group, "hidden"),
            IsSteady = Has(group, "steady"),
            Glows = Has(group, "glow"),
            Lag = Math.Clamp(Number(file, group, "lag") ?? 0, 0, 1),
            Blade = Text(group, "blade") is { } blade ? ReadBlade(group, blade) : null,
        };
        // A group without children becomes a bare joint that can carry other bones but has no
        // drawing in slot 0.
        if (group.HasElements)
            bone.Drawings[0] = file.Sprite(bone.Name);
        if (!bones.TryAdd(bone.Name, bone))
            throw Fault(bone.Name, "this name is taken by the bone at the feet");
    }

    private Blade ReadBlade(XElement group, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var joint = SvgFile.Origin(group);
        // Takes exactly five words; the ends are offsets from the group's joint. With the joint at
        // (50, 80), "0 -4 0 -60 #ffffff" puts the heel at (50, 76) and the tip at (50, 20).
        return words is [_, _, _, _, var colour] && Color.TryParse(colour, out var color)
            && SvgFile.TryParseNumbers(string.Join(' ', words[..^1]), out var ends)
            && ends is [var heelX, var heelY, var tipX, var tipY]
            ? new Blade(joint + new Vector2(heelX, heelY), joint + new Vector2(tipX, tipY), color)
            : throw Fault(IdOf(group), "data-blade is \"heelX heelY tipX tipY #colour\"");
    }

    private void Connect(XElement group)
    {
        var bone = bones[IdOf(group)];
        bone.Parent = Named(group, "parent") ?? Root;
        bone.Pin = Named(group, "pin");
    }

    private void AddVariant(SvgFile file, XElement group)
    {
        var (id, bone) = (IdOf(group), Named(group, "variant")!);
        // The prefix is cut off below to get the variant's name, and the equal origin lets the
        // drawing take the bone's place without a shift.
        if (!id.StartsWith(bone.Name + "-", StringComparison.Ordinal) || SvgFile.Origin(group) != bone.Joint)
            throw Fault(id, $"a variant is called \"{bone.Name}-name\" and has the translation of its bone");
        // For the bone "hand", the id "hand-open" is cut after five characters and "open" is
        // turned into the slot number.
        bone.Drawings[Variants.NumberOf(id[(bone.Name.Length + 1)..])] = file.Sprite(id);
    }

    /// <summary>
    /// Depth-first: a bone is added only after its carrier and its pin. With torso, upper arm,
    /// forearm and a hand pinned to a grip, the result holds torso, grip and hand; the two arm
    /// bones never appear, as the hand stands for them.
    /// </summary>
    private void PutInOrder(Bone? bone, List<Bone> order, int depth)
    {
        // A bone joins the order only after its dependencies, so a circle would recurse without
        // end. A path without repeats is never deeper than the number of bones.
        if (depth > Bones.Length)
            throw Fault(bone?.Name ?? Root.Name, "bones carry one another in a circle");
        if (bone is null || order.Contains(bone))
            return;

        // Asking for either of the two bones above a pinned one leads to the pinned one, so
        // whatever hangs on a forearm also waits for the whole limb. The root is exempt, since it
        // must enter the order itself.
        if (Bones.FirstOrDefault(end => end.Pin is not null && (end.Parent == bone || end.Parent?.Parent == bone)) is { } limbEnd
            && bone != Root)
        {
            PutInOrder(limbEnd, order, depth + 1);
            return;
        }

        // A pinned bone is solved with the two above it, so the limb as a whole depends on the
        // third bone up.
        var carrier = bone.Pin is null ? bone.Parent : bone.Parent?.Parent?.Parent;
        if (carrier is null && bone != Root)
            throw Fault(bone.Name, "a pinned bone needs two bones above it");
        PutInOrder(carrier, order, depth + 1);
        PutInOrder(bone.Pin, order, depth + 1);
        order.Add(bone);
    }
}
