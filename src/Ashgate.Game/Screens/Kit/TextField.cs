/*
 * Paints the well and outline itself, then lets the base field draw over them.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A sunken text field that lights up while it has the keyboard.</summary>
public class TextField : InputField
{
    private static readonly TextStyle Style = TextStyles.Body with { Align = TextAlign.Left, Size = 21 };

    private readonly Sprite well = Skin.Panel(PanelKind.Inset);
    private readonly Sprite outline = Skin.Outline;

    public TextField(string placeholder = "", Sprite? icon = null) : base(Style)
    {
        Placeholder = placeholder;
        Size = new Vector2(400, 54);
        // An icon raises the left padding from 18 to 54, and its offset of -40 moves it into that
        // space, clear of the text.
        Padding = new Insets(icon is null ? 18 : 54, 0, 18, 0);
        AddChild(new Icon(icon, 30) { Anchor = Anchor.Left, Offset = new Vector2(-40, 0) });
    }

    protected override void Draw(DrawList list)
    {
        list.DrawSliced(well, Bounds, Color.White);
        // Focus outranks hover: the outline is opaque with focus and at a quarter strength with
        // hover alone, which counts only while the field is interactable.
        if (IsFocused || (IsHovered && Interactable))
        {
            list.DrawSliced(outline, Bounds.Inflate(3), Color.White.WithAlpha(IsFocused ? 1 : 0.25f), 0.7f);
        }

        base.Draw(list);
    }
}
