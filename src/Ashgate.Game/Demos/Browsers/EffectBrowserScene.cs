/*
 * Lays out a flat scene in which GameManager1 plays the game's effects before the forest. Scene
 * and browser are tied by node names: GameManager1 looks at the name of the collider under the
 * pointer, and finds the arrows by name to bounce them. The background lies at z 1, behind the
 * arrows and the note at z 0, because the browser takes the collider with the smallest z.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Skills.Visuals;

namespace Ashgate.Game.Demos.Browsers;

/// <summary>Every effect of the game, to be tried out in the forest.</summary>
public sealed class EffectBrowserScene : DemoScene
{
    private const float LoopSeconds = 3;
    private const float BarHeight = -3;
    private const float ArrowOffset = 4.2f;

    private static readonly Vector2 Everywhere = new(100);
    private static readonly Vector2 NoteSize = new(8.4f, 1.5f);

    public override string Name => "EffectBrowser";

    public override IEnumerable<Node> Build()
    {
        // One label serves twice: the browser writes the effect's name on it, and the "label" node
        // shows it.
        var label = new TextRenderer { Style = TextStyles.Title };
        var browser = new GameManager1 { text_fx_name = label, fx_prefabs = [.. EffectRecipe.AllNames.Select(SelfRemoving)] };
        return
        [
            new Node("Main Camera", new Camera(), browser) { LocalPosition = Backdrops.RestingView },
            Backdrops.Forest(),
            new Node(GameManager1.Background, new BoxCollider { Size = Everywhere }) { LocalPosition = Vector3.UnitZ },
            new Node("label", label) { LocalPosition = Vector3.UnitY * BarHeight },
            BrowserArrow.Create(GameManager1.LeftArrow, Glyphs.Left, new Vector3(-ArrowOffset, BarHeight, 0)),
            BrowserArrow.Create(GameManager1.RightArrow, Glyphs.Right, new Vector3(ArrowOffset, BarHeight, 0)),
            Note(),
        ];
    }

    /// <summary>
    /// Wraps a recipe so that each played effect clears itself away, since GameManager1 spawns
    /// effects and keeps no reference to them.
    /// </summary>
    private static Template SelfRemoving(string effect) => new(effect, () =>
    {
        var node = Effect.Create(effect, EffectEnd.Destroy);
        node.Add(new AnimationHandler { duration = LoopSeconds, DESTROY_ON_END = true });
        return node;
    });

    /// <summary>
    /// The collider is as large as the plate, so a click anywhere on the note removes it.
    /// </summary>
    private static Node Note() => new(
        EffectBrowser.Instructions,
        new BoxCollider { Size = NoteSize },
        new SpriteRenderer { Sprite = Skin.Panel(PanelKind.Plate), Size = NoteSize, Layer = RenderLayer.Labels },
        new TextRenderer
        {
            Text = """
                Click anywhere, or press Space, to play the effect.
                Z and X or the arrows choose another.
                Click this note to remove it.
                """,
            Style = TextStyles.Body,
        })
    {
        LocalPosition = new Vector3(0, 4.9f, 0),
    };
}
