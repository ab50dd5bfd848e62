/*
 * Builds the anvil as a stack of named children and exposes the parts that the crafting effect
 * drives. CrafItem plays the clips of Animator, sets off Sparks at the strike and aims the flying
 * orbs at itemPreview. A child that is renamed here needs the same change in the clips that move
 * it.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>The anvil, with the piece in the making above it. Its clips move the children by name.</summary>
public sealed class Anvil : Widget
{
    public Anvil()
    {
        Size = new Vector2(360, 300);
        // Hidden from the start, so that no burst shows before the first strike.
        var sparks = Effect.Create("forge/strike", EffectEnd.Hide);
        sparks.SetActive(false);
        Sparks = sparks.Require<Effect>();
        Children.Add(new Image(Skin.Glow) { Name = "glow", Size = new Vector2(380), Color = Color.Rgb(0xff8a3a), Additive = true });
        Children.Add(new Showcase { Anchor = Anchor.Bottom, Size = Vector2.One, Children = { Effect.Create("forge/embers") } });
        Children.Add(new Image("ui/forge#anvil") { Anchor = Anchor.Bottom });
        // The preview and its placeholder share this parent, so whatever moves it moves both,
        // whichever of them is showing.
        Children.Add(new Widget
        {
            Name = "work",
            Anchor = Anchor.Top,
            Margin = new Insets(0, 20, 0, 0),
            Size = new Vector2(128),
            Children = { itemPreview, Unknown },
        });
        // The pivot makes the hammer turn around a point near its right edge, at half height, and
        // not around its centre.
        Children.Add(new Image("ui/forge#hammer")
        {
            Name = "hammer",
            Anchor = Anchor.TopRight,
            Margin = new Insets(0, 24, -10, 0),
            Pivot = new Vector2(0.95f, 0.5f),
        });
        Children.Add(new Showcase { Size = Vector2.One, Offset = new Vector2(0, -30), Children = { sparks } });
        Animator = Add(new Animator("screens/anvil"));
    }

    public Icon itemPreview { get; } = new(null, 128) { Name = "preview" };

    /// <summary>Stands in for the piece until a scroll is chosen.</summary>
    public Icon Unknown { get; } = new(Glyphs.Question, 84) { Alpha = 0.6f };

    public Animator Animator { get; }
    public Effect Sparks { get; }
}
