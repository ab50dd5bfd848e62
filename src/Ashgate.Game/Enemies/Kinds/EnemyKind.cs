namespace Ashgate.Game.Enemy.Kinds;

/// <summary>How a kind of enemy looks, sounds and reaches: one file under content/enemies, named after its code.</summary>
/// <remarks>Lengths are world units from the feet; x is the way it faces and y is up. Its stats are in tables/enemies.json.</remarks>
public sealed class EnemyKind
{
    public const string OrdinaryFolder = "enemies/ordinary";

    /// <summary>Kinds with classes of their own, whose templates are made in code.</summary>
    public const string ScriptedFolder = "enemies/scripted";

    public required string Name { get; init; }

    public required string Figure { get; init; }

    /// <summary>The skin that a minion of the red team wears.</summary>
    public string? RedFigure { get; init; }

    /// <summary>Whether the figure's clips are a skeleton's animations and not the states of a state machine.</summary>
    public bool Skeletal { get; init; }

    /// <summary>A boss's sprite on the boss panel.</summary>
    public string? Portrait { get; init; }

    /// <summary>Where it can be hit. The health bar floats above it.</summary>
    public required Area Body { get; init; }

    /// <summary>Where its normal blow lands.</summary>
    public Area? Box { get; init; }

    /// <summary>Where its skill lands, which also pushes.</summary>
    public Area? SkillBox { get; init; }

    /// <summary>Where the shield of a shield-bearer shoves.</summary>
    public Area? ShieldBox { get; init; }

    /// <summary>The child "attackPivot": where shots start and the strike effect plays.</summary>
    public Vector2 AttackPivot { get; init; } = Vector2.One;

    /// <summary>What it fires in place of a blow.</summary>
    public Projectile? Shot { get; init; }

    /// <summary>The code of the kind that it calls into the fight.</summary>
    public string? Summon { get; init; }

    public float DistanceMin { get; init; }

    /// <summary>It stops, and attacks, when its target is nearer than this.</summary>
    public required float DistanceMax { get; init; }

    /// <summary>Spreads a pack out: each enemy stops up to this much nearer, and walks a line of its own.</summary>
    public float Spread { get; init; }

    public float DelayAttack { get; init; } = 1.5f;

    /// <summary>Its speed in Moba, where the table's does not count.</summary>
    public float MinionSpeed { get; init; } = 0.2f;

    public bool FightsBack { get; init; }

    /// <summary>Whether it sinks to the ground when it dies off it, as in a leap.</summary>
    public bool FallsWhenDead { get; init; }

    /// <summary>The warning that an attack is coming.</summary>
    public TimedEffect? WindUp { get; init; }

    public string? StrikeEffect { get; init; }

    public string? HurtEffect { get; init; }

    public Voice Sounds { get; init; } = new();

    public static IEnumerable<string> AllCodes => [.. Content.List(OrdinaryFolder, ".json"), .. Content.List(ScriptedFolder, ".json")];

    /// <summary>The code, and that of the kind that it summons.</summary>
    public static string[] WithSummon(string code) => Load(code).Summon is { } summon ? [code, summon] : [code];

    public static EnemyKind Load(string code) => Content.Cached(code, static code => Content.ReadJson<EnemyKind>(PathOf(code)));

    public static string PathOf(string code) =>
        $"{(Content.Exists($"{OrdinaryFolder}/{code}.json") ? OrdinaryFolder : ScriptedFolder)}/{code}.json";

    /// <summary>A box by its centre and its size.</summary>
    public sealed record Area(Vector2 At, Vector2 Size);

    /// <summary>A straight shot: its looping effect, speed and range, and the effect and sound of its hit.</summary>
    public sealed record Projectile(string Effect, float Speed, float Range, string Impact, string Sound);

    /// <summary>An effect that is shown a delay after an attack starts, for so many seconds.</summary>
    public sealed record TimedEffect(string Effect, Vector2 At, float Delay = 0, float Seconds = 0.5f);

    /// <summary>The sounds at the start of an attack, at its blow, at a stagger and at death.</summary>
    public sealed record Voice(string? Attack = null, string? Strike = null, string? Hurt = null, string? Death = null);
}
