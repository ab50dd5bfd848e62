using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>What is seen, at this scale, and heard where a blow or a shot hits.</summary>
public sealed record ImpactRow(string Effect, string? Sound = null, float Scale = 1)
{
    internal Impact Make() => new(Effect, Sound, Scale);

    internal IEnumerable<Fault> Faults() => Fault.UnlessAbove(nameof(Scale), Scale);
}

/// <summary>
/// A move of the script's own: a dash by its <see cref="Distance"/>, <see cref="Seconds"/> and arc; a shift or an aim by its
/// distance alone; or a volley by the <see cref="Distances"/> at which its shots fall.
/// </summary>
public sealed record MoveRow
{
    /// <summary>Along the facing; below 0 is backwards.</summary>
    public float Distance { get; init; }

    /// <summary>How long a dash takes.</summary>
    public float Seconds { get; init; }

    /// <summary>How high a dash's arc rises; for an aim, the height of the point that it aims at.</summary>
    public float Height { get; init; }

    public float[]? Distances { get; init; }

    internal IEnumerable<Fault> Faults() =>
    [
        .. Fault.IfBelowZero(nameof(Seconds), Seconds),
        .. Fault.Unless(float.IsFinite(Distance) && float.IsFinite(Height), nameof(Distance), "must be a finite number"),
        .. Fault.Unless(Distances is not { Length: 0 }, nameof(Distances), "needs at least one distance"),
        .. Fault.IfBelowZero(nameof(Distances), Distances ?? []),
    ];
}

/// <summary>A blade's hit box by its edges, with an effect that is drawn from the feet.</summary>
public sealed record BlowRow
{
    public required float Back { get; init; }

    public required float Front { get; init; }

    public required float Top { get; init; }

    /// <summary>Below 0 for a blow from a jump, which reaches down to those on the ground.</summary>
    public float Bottom { get; init; }

    public string? Effect { get; init; }

    /// <summary>How long the box is out, which also ends its effect.</summary>
    public required float Seconds { get; init; }

    /// <summary>The seconds before it first hits.</summary>
    public float Delay { get; init; }

    /// <summary>For one blow struck several times: the delay of each strike. The first carries the effect.</summary>
    public float[]? Delays { get; init; }

    /// <summary>Keeps hitting whoever enters for as long as it is out, as in a dash.</summary>
    public bool Held { get; init; }

    public float Stun { get; init; }

    public required string Impact { get; init; }

    internal HitBox Make(string name, Impact impact)
    {
        var area = Rect.Between(new Vector2(Back, Bottom), new Vector2(Front, Top));
        return new HitBox(name, area.Center, area.Size, Effect)
        {
            EffectAt = Vector2.Zero,
            Impact = impact,
            Seconds = Seconds,
            Delay = Delay,
            Held = Held,
            Stun = Stun,
        };
    }

    internal IEnumerable<Fault> Faults() =>
    [
        .. Fault.Unless(Front > Back, nameof(Front), "must be beyond \"back\""),
        .. Fault.Unless(Top > Bottom, nameof(Top), "must be above \"bottom\""),
        .. Fault.UnlessAbove(nameof(Seconds), Seconds),
        .. Fault.IfBelowZero(nameof(Delay), Delay),
        .. Fault.IfBelowZero(nameof(Stun), Stun),
        .. Fault.Unless(Delays is not { Length: 0 }, nameof(Delays), "needs at least one delay"),
        .. Fault.IfBelowZero(nameof(Delays), Delays ?? []),
        .. Fault.Unless(Delays is null || Delay == 0, nameof(Delay), "give \"delay\" or \"delays\", not both"),
        .. Fault.Unless(Seconds > (Delays ?? [Delay]).DefaultIfEmpty().Max(), nameof(Seconds), "must outlast the delay, which it counts in"),
    ];
}

/// <summary>A shot that flies level from a pivot: for <see cref="Range"/> units, or for <see cref="Seconds"/>.</summary>
public sealed record ShotRow
{
    public required string Effect { get; init; }

    /// <summary>The box with which it hits; by default tall enough to meet both a slime and a bat.</summary>
    public Vector2 Size { get; init; } = Slim;

    public required float Speed { get; init; }

    public float? Range { get; init; }

    public float? Seconds { get; init; }

    /// <summary>Flies through all its targets; otherwise it ends in the first.</summary>
    public bool Pierces { get; init; }

    /// <summary>Above 0 it bursts on its target, for half damage to the others within this distance.</summary>
    public float Radius { get; init; }

    public float Stun { get; init; }

    /// <summary>Knocks its targets back.</summary>
    public bool Pushes { get; init; }

    public required string Impact { get; init; }

    internal static Vector2 Slim { get; } = new(1.4f, 1);

    internal Template Make(string name, Impact impact) => SkillTemplate.Of(name, Effect, Size, () => new ShootFrontSkill
    {
        Speed = Speed,
        expireTime = Seconds ?? Range!.Value / Speed,
        bDestroyWhenHit = !Pierces,
        HitNextRadius = Radius,
        PushOnColl = Pushes,
        explotionObj = impact,
        buffDebuff = new() { StunTime = Stun },
    });

    internal IEnumerable<Fault> Faults() =>
    [
        .. Fault.UnlessAbove(nameof(Size), Size),
        .. Fault.UnlessAbove(nameof(Speed), Speed),
        .. Fault.Unless(Range is not null || Seconds is not null, nameof(Range), "needs \"range\" or \"seconds\""),
        .. Fault.Unless(Range is null || Seconds is null, nameof(Range), "give \"range\" or \"seconds\", not both"),
        .. Fault.UnlessAbove(nameof(Range), Range ?? 1),
        .. Fault.UnlessAbove(nameof(Seconds), Seconds ?? 1),
        .. Fault.IfBelowZero(nameof(Radius), Radius),
        .. Fault.IfBelowZero(nameof(Stun), Stun),
    ];
}

/// <summary>A shot from a jump that flies straight to its aim on the floor, through whoever is in the way.</summary>
public sealed record DiveRow
{
    public required string Effect { get; init; }

    public Vector2 Size { get; init; } = ShotRow.Slim;

    public float Seconds { get; init; } = 0.24f;

    public required string Impact { get; init; }

    internal Template Make(string name, Impact impact) => SkillTemplate.Of(name, Effect, Size, () =>
        new ShootParabol { timeToTarget = Seconds, hopHeight = 0, explotionObj = impact });

    internal IEnumerable<Fault> Faults() =>
        [.. Fault.UnlessAbove(nameof(Size), Size), .. Fault.UnlessAbove(nameof(Seconds), Seconds)];
}

/// <summary>A shot that arcs harmlessly to its aim and leaves one of the file's areas there.</summary>
public sealed record LobRow
{
    public required string Effect { get; init; }

    public Vector2 Size { get; init; } = ShotRow.Slim;

    public required float Seconds { get; init; }

    /// <summary>How high the arc rises; 0 is flat.</summary>
    public required float Height { get; init; }

    public required string Area { get; init; }

    /// <summary>Where it lands.</summary>
    public required string Impact { get; init; }

    internal Template Make(string name, Template area, Impact landing) => SkillTemplate.Of(name, Effect, Size, () => new ShootAirSpawn
    {
        TimeToTarget = Seconds,
        hopHeight = Height,
        ArrowNextObj = area,
        posChilds = ShootAirSpawn.PointsAhead(0),
        explotionObj = landing,
    });

    internal IEnumerable<Fault> Faults() =>
    [
        .. Fault.UnlessAbove(nameof(Size), Size),
        .. Fault.UnlessAbove(nameof(Seconds), Seconds),
        .. Fault.IfBelowZero(nameof(Height), Height),
    ];
}

/// <summary>A box that stands on the floor, with an effect that is drawn from the middle of its foot.</summary>
public sealed record AreaRow
{
    public required string Effect { get; init; }

    public required float Width { get; init; }

    public required float Height { get; init; }

    /// <summary>How far ahead of where it is made it stands.</summary>
    public float Ahead { get; init; }

    public required float Seconds { get; init; }

    public float Delay { get; init; }

    public float Stun { get; init; }

    /// <summary>Above 0 its box goes on and off in turn, this many seconds each way.</summary>
    public float Pulse { get; init; }

    public required string Impact { get; init; }

    internal Template Make(string name, Impact impact) =>
        new HitBox(name, Offset: new(Ahead, Height / 2), Size: new(Width, Height), Effect)
        {
            EffectAt = new(Ahead, 0),
            Seconds = Seconds,
            Delay = Delay,
            Stun = Stun,
            Pulse = Pulse,
            Impact = impact,
        }.AsArea();

    internal IEnumerable<Fault> Faults() =>
    [
        .. Fault.UnlessAbove(nameof(Width), Width),
        .. Fault.UnlessAbove(nameof(Height), Height),
        .. Fault.UnlessAbove(nameof(Seconds), Seconds),
        .. Fault.IfBelowZero(nameof(Delay), Delay),
        .. Fault.IfBelowZero(nameof(Stun), Stun),
        .. Fault.IfBelowZero(nameof(Pulse), Pulse),
        .. Fault.Unless(Seconds > Delay, nameof(Seconds), "must outlast the delay, which it counts in"),
    ];
}
