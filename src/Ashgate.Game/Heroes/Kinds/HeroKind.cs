using Ashgate.Engine.Animation.Figures;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>What sets one hero's template apart. Every subclass is found by itself; each lives in its hero's folder.</summary>
public abstract partial class HeroKind
{
    private static readonly Impact Slash = Impact.Spark with { Sound = "hit-slash" };

    private static readonly HeroKind[] Own =
        [.. Discovery.Instances<HeroKind>(typeof(HeroKind).Assembly).OrderBy(kind => kind.Number)];

    /// <summary>The heroes that have a template of their own.</summary>
    public static IReadOnlyList<HeroKind> All => Own;

    public abstract int Number { get; }

    /// <summary>The figure of each skin, in order. The first names the clip set.</summary>
    public abstract string[] Skins { get; }

    public abstract AttackRanges Ranges { get; }

    /// <summary>The "Skill/" templates that the script creates.</summary>
    public virtual Template[] Skills => [];

    /// <summary>Units a second.</summary>
    protected virtual float Speed => 6;

    protected virtual bool HasHighVoice => false;

    /// <summary>Attacks recoil instead of lunging.</summary>
    protected virtual bool Recoils => false;

    /// <summary>A hero's own kind, or else the one that it plays as. Any number gives a kind.</summary>
    public static HeroKind Of(int hero) =>
        Find(hero) ?? Find(DataHolder.IsHero(hero) ? HeroRoster.Of(hero).playsAs : null) ?? Own[0];

    public static Sprite AvatarOf(int hero) => Sprite.Load($"avatars/hero-{Of(hero).Number}");

    /// <summary>The hero as menus show it: a node with a <see cref="SkinAvatar"/> whose skins animate themselves.</summary>
    public Node CreateVisual() => Dress(new Node("visual"), skin => Figure.Create(skin));

    /// <summary>The hero's script, wired to boxes, effects, pivots and sounds made by <paramref name="parts"/>.</summary>
    protected abstract HeroScript CreateScript(HeroParts parts);

    /// <summary>A blade's hit box by its edges, counted from the feet, with an effect that is drawn from the feet too.</summary>
    protected static HitBox Blow(string name, float back, float front, float top, string? effect = null, float bottom = 0)
    {
        var area = Rect.Between(new Vector2(back, bottom), new Vector2(front, top));
        return new HitBox(name, area.Center, area.Size, effect) { EffectAt = Vector2.Zero, Impact = Slash };
    }

    private static HeroKind? Find(int? hero) => Array.Find(Own, kind => kind.Number == hero);

    private Node Dress(Node visual, Func<string, Node> createSkin)
    {
        visual.Add(new SkinAvatar { skins = [.. Skins.Select(skin => visual.AddChild(createSkin(skin)))] }).SetSkin(0);
        return visual;
    }
}
