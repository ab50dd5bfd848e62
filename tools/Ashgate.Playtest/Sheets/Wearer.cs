using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Game.Heroes.Berserker;
using Ashgate.Game.Heroes.Knight;
using Ashgate.Game.Heroes.Lancer;
using Ashgate.Game.Heroes.Paladin;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Playtest.Sheets;

/// <summary>
/// A figure within a built, inert template. An event is taken to show the nodes that are named after it:
/// "Attack1" shows "BoxAttack1" and "Attack1Effect".
/// </summary>
internal sealed record Wearer(Figure Figure)
{
    private static readonly Dictionary<string, string> EnemyBoxes = new()
    {
        ["box_enable"] = "boxFake",
        ["attack_enable"] = "boxFake",
        ["attack1_enable"] = "boxFake",
        ["skill_enable"] = "boxFakeSkill",
    };

    /// <summary>The heroes' events that show other nodes than their names say, or with null none.</summary>
    private static readonly Dictionary<(Type Script, string Event), string?> Exceptions = new()
    {
        [(typeof(Heroes1), "Skill4")] = null,
        [(typeof(Heroes4), "Skill2")] = null,
        [(typeof(Heroes4), "Skill2End")] = "Skill2Effect",
        [(typeof(Heroes6), "Skill1_1")] = null,
        [(typeof(Heroes8), "Skill2End")] = "Skill2Effect",
        [(typeof(Heroes8), "Skill3")] = null,
    };

    /// <summary>The colliders that are always on.</summary>
    public IEnumerable<Rect> BodyBoxes => Figure.Node.Root.GetAllInTree<Collider>().Select(BoxOf);

    private Matrix4x4 ToFigure => Matrix4x4.Invert(Figure.Node.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public static List<Wearer> FindAll() =>
    [
        .. Templates.All.SelectMany(template => template.Build().GetAllInTree<Figure>(includeInactive: true))
            .Select(figure => new Wearer(figure))
            .OrderByDescending(wearer => wearer.Figure.Node.Root.GetAllInTree<Collider>(includeInactive: true).Count()),
    ];

    public IEnumerable<Rect> BoxesOf(string eventName) => PartsOf<Collider>(eventName).Select(BoxOf);

    /// <summary>Each effect with its place as the figure sees it.</summary>
    public IEnumerable<(Effect Effect, Matrix4x4 Frame)> EffectsOf(string eventName) =>
        PartsOf<Effect>(eventName).Select(effect => (effect, effect.Node.WorldMatrix * ToFigure));

    private IEnumerable<T> PartsOf<T>(string eventName) where T : class
    {
        var nodes = NamesShownBy(eventName).Select(Named).FirstOrDefault(found => found.Any());
        return nodes?.SelectMany(node => node.GetAllInTree<T>(includeInactive: true)).Distinct() ?? [];
    }

    private string[] NamesShownBy(string eventName)
    {
        var script = Figure.Node.Root.GetAllInTree<HeroScript>(includeInactive: true).FirstOrDefault();
        if (script is not null && Exceptions.TryGetValue((script.GetType(), eventName), out var name))
            return name is null ? [] : [name];

        // A later stage such as "Skill4_2" may use the node of its skill.
        return [EnemyBoxes.GetValueOrDefault(eventName, eventName), eventName.Split('_')[0]];
    }

    private IEnumerable<Node> Named(string name) => Figure.Node.Root.Tree(includeInactive: true)
        .Where(node => new[] { name, $"Box{name}", $"{name}Effect" }.Contains(node.Name, StringComparer.OrdinalIgnoreCase));

    private Rect BoxOf(Collider collider) =>
        Rect.Between(Vector2.Transform(collider.Bounds.Min, ToFigure), Vector2.Transform(collider.Bounds.Max, ToFigure));
}
