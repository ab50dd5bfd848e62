using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Game.Heroes.Scripts;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>
/// Hangs a script's parts on a hero's visual, which turns them. Places count from the feet of a hero facing right; blows, shots
/// and pivots are the rows of that name in the hero's <see cref="HeroTuning"/>.
/// </summary>
public sealed class HeroParts(Node avatar, HeroTuning tuning)
{
    // Far below any step that a tuning takes, and above the rounding of a number read from the file.
    private const float Tolerance = 1e-4f;

    private readonly HashSet<string> taken = [];

    /// <summary>The rows that have been asked for, as "blows/NAME", "pivots/NAME", "moves/NAME", "shares/NAME" and "skills/NAME".</summary>
    public IReadOnlySet<string> Taken => taken;

    /// <summary>A blow that is struck once.</summary>
    public HitBox Blow(string name)
    {
        var (box, delays) = Take("blows", name, tuning.Blow);
        return delays is null ? box : throw tuning.Error($"$.blows.{name}.delays", "this blow is struck once");
    }

    public Node Box(string name) => Box(Blow(name));

    /// <summary>
    /// The name of a blow one of whose numbers follows a move of the same file, as a box that reaches back over a blink. The move
    /// is the number's one home; a blow that leaves it stops the game as it starts, and fails the content check.
    /// </summary>
    public string Following(string blow, string field, Func<BlowRow, float> value, float expected, string why) =>
        Holds("blows", blow, field, value(tuning.BlowRow(blow)), expected, why);

    /// <summary>As <see cref="Following"/>, for an area.</summary>
    public string AreaFollowing(string area, string field, Func<AreaRow, float> value, float expected, string why) =>
        Holds("areas", area, field, value(tuning.AreaRow(area)), expected, why);

    public Node Box(HitBox box) => avatar.AddChild(box.Build());

    /// <summary>One blow struck several times: a box for each of its delays, of which the first carries the effect.</summary>
    public Node[] Boxes(string name)
    {
        var (box, delays) = Take("blows", name, tuning.Blow);
        return delays is null
            ? throw tuning.Error($"$.blows.{name}", "needs \"delays\", one for each time that it is struck")
            : [.. delays.Select((delay, index) => Box(box with { Delay = delay, Effect = index == 0 ? box.Effect : null }))];
    }

    /// <summary>A dash, a shift, an aim or a volley of the script.</summary>
    public MoveRow Move(string name) => Take("moves", name, tuning.Move);

    /// <summary>What the script multiplies a value by.</summary>
    public float Share(string name) => Take("shares", name, tuning.Share);

    /// <summary>The "Skill/" template of a shot, a dive, a lob or an area.</summary>
    public Template Skill(string name) => Take("skills", name, tuning.Skill);

    /// <summary>A hidden effect that hurts nobody. It hides itself when it has played; a looping one needs to be hidden.</summary>
    public Node Visual(string name, string effect)
    {
        var node = Effect.Create(effect, EffectEnd.Hide);
        node.Name = name;
        node.SetActive(false);
        return avatar.AddChild(node);
    }

    /// <summary>A harmless effect that, each time it is shown, races straight ahead of the hero and comes back hidden.</summary>
    public Node Flying(string name, string effect) => Visual(name, effect).Add(new SingleSkillTarvok { hero = avatar }).Node;

    /// <summary>A harmless effect under the control of an <see cref="ActionEffect"/>.</summary>
    public ActionEffect Played(string effect) => avatar.AddChild(ActionEffect.Create(effect).Node).Require<ActionEffect>();

    /// <summary>A hit box that is played as an <see cref="ActionEffect"/>.</summary>
    public ActionEffect Played(HitBox box) => Box(box).Add(new ActionEffect { reallyLifeTime = box.Seconds });

    public AudioSource Sound(string name) => avatar.Add(new AudioSource { Clip = AudioClip.Load(name) });

    /// <summary>A point from which shots leave.</summary>
    public void Pivot(string name = HeroScript.AttackPivot)
    {
        var at = Take("pivots", name, tuning.Pivot);
        avatar.AddChild(new Node(name) { LocalPosition = new Vector3(at.X, at.Y, 0) });
    }

    private string Holds(string rows, string name, string field, float value, float expected, string why) =>
        MathF.Abs(value - expected) <= Tolerance ? name : throw tuning.Error($"$.{rows}.{name}.{field}", $"must be {expected}, {why}");

    private T Take<T>(string rows, string name, Func<string, T> find)
    {
        var found = find(name);
        taken.Add($"{rows}/{name}");
        return found;
    }
}
