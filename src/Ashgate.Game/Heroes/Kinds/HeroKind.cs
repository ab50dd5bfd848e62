using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>What sets one hero's template apart. Every subclass is found by itself; each lives in its hero's folder.</summary>
public abstract partial class HeroKind
{
    private static readonly HeroKind[] Own =
        [.. Discovery.Instances<HeroKind>(typeof(HeroKind).Assembly).OrderBy(kind => kind.Number)];

    /// <summary>The heroes that have a template of their own.</summary>
    public static IReadOnlyList<HeroKind> All => Own;

    public abstract int Number { get; }

    /// <summary>The figure of each skin, in order. The first names the clip set, and the file of the hero's numbers.</summary>
    public abstract string[] Skins { get; }

    public HeroTuning Tuning => HeroTuning.Of(Skins[0]);

    public AttackRanges Ranges => Tuning.Ranges;

    /// <summary>The "Skill/" templates that the script creates.</summary>
    public IEnumerable<Template> Skills => Tuning.Templates.Values;

    /// <summary>A hero's own kind, or else the one that it plays as. Any number gives a kind.</summary>
    public static HeroKind Of(int hero) =>
        Find(hero) ?? Find(DataHolder.IsHero(hero) ? HeroRoster.Of(hero).playsAs : null) ?? Own[0];

    public static Sprite AvatarOf(int hero) => Sprite.Load($"avatars/hero-{Of(hero).Number}");

    /// <summary>The hero as menus show it: a node with a <see cref="SkinAvatar"/> whose skins animate themselves.</summary>
    public Node CreateVisual() => Dress(new Node("visual"), skin => Figure.Create(skin));

    /// <summary>The hero's script, wired to boxes, effects, pivots and sounds made by <paramref name="parts"/>.</summary>
    protected abstract HeroScript CreateScript(HeroParts parts);

    /// <summary>Wires a script to <paramref name="parts"/> alone, which then tell the rows that it took.</summary>
    internal HeroScript Wire(HeroParts parts) => CreateScript(parts);

    private static HeroKind? Find(int? hero) => Array.Find(Own, kind => kind.Number == hero);

    private Node Dress(Node visual, Func<string, Node> createSkin)
    {
        visual.Add(new SkinAvatar { skins = [.. Skins.Select(skin => visual.AddChild(createSkin(skin)))] }).SetSkin(0);
        return visual;
    }
}
