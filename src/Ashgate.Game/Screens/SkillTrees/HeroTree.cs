/*
 * Lays out a hero's skills at fixed places and draws a bar for every step from a skill to one that
 * follows it. The nodes are made first, because the links take their positions from them. Each
 * link is also recorded on the node it starts from, together with its target and its dark and lit
 * images, so that the node can reach them later.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>One hero's sixteen skills and their links, branching from the normal attack on the left.</summary>
public sealed class HeroTree : Widget
{
    private const float NodeSize = 68;
    private const float RootSize = 92;
    private const float LinkThickness = 12;

    /// <summary>The nodes' names and their places from the tree's centre, in the order of <see cref="SkillCodes.TreeOf"/>.</summary>
    private static readonly (string Name, float X, float Y)[] Places =
    [
        ("Normal", -335, 20),
        ("Skill1", -65, -150), ("Skill2", 125, -150),
        ("Skill3", 325, -215), ("Skill4", 325, -115), ("Skill5", 325, -15),
        ("SUMMON", 165, -35),
        ("+Atk", -150, -35), ("+HP", -150, 85), ("+Def", 8, 85), ("+Speed", 8, -35),
        ("Restore1%hp", 165, 85), ("ReturnDamage", 325, 85),
        ("+Gold", -150, 195), ("+XP", 8, 195), ("+Material", 165, 195),
    ];

    public HeroTree(int hero)
    {
        // Places and codes are paired purely by position, so a change of order in either list
        // would put skills in the wrong spots.
        Nodes =
        [
            .. Places.Zip(SkillCodes.TreeOf(hero), (place, code) => new SkillSlotUI(code, SkillCodes.IsNormal(code) ? RootSize : NodeSize)
            {
                Name = place.Name,
                Offset = new Vector2(place.X, place.Y),
            }),
        ];
        AddChild(new Icon(Skin.Glow, 420) { Offset = Nodes[0].Offset, Color = Theme.Sky.WithAlpha(0.2f), Additive = true });
        // The links run only when they are spread here, after Nodes has been set. They go in ahead
        // of the nodes, which are therefore drawn over the ends of the bars.
        Children.Add([.. CreateLinks(hero), .. Nodes]);
    }

    public SkillSlotUI[] Nodes { get; }

    /// <summary>
    /// Enumerating this also adds to each node's list of lines, so it must be run through only
    /// once.
    /// </summary>
    private IEnumerable<Widget> CreateLinks(int hero)
    {
        List<string> codes = [.. SkillCodes.TreeOf(hero)];
        foreach (var (from, code) in Nodes.Zip(codes))
        {
            // A code without a definition or without followers simply yields no links.
            foreach (var next in DataHolder.Instance.skillDefine.getSkill(code)?.nextSkill ?? [])
            {
                // A following skill must belong to the same hero's tree, since its position among
                // the codes selects the node.
                var to = Nodes[codes.IndexOf(next)];
                var way = to.Offset - from.Offset;
                var light = new Image("ui/skills#link-lit") { Anchor = Anchor.Fill };
                // The bar is centred halfway and turned along the way. From (-335, 20) to (-150,
                // -35) the way is (185, -55), which gives a length of about 193, a centre at
                // (-242.5, -7.5) and a turn of about 16.6 degrees.
                var dark = new Image("ui/skills#link")
                {
                    Size = new Vector2(way.Length(), LinkThickness),
                    Offset = from.Offset + way / 2,
                    LocalEuler = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))),
                    Children = { light },
                };
                from.line.Add(new SkillSlotUI.LineSkillUI(to, dark, light));
                yield return dark;
            }
        }
    }
}
