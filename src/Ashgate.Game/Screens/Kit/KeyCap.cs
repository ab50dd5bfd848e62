/*
 * Writes a key's short name on a cap, which is square for one character and has side padding for a
 * longer name.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A picture of a key on the keyboard.</summary>
public class KeyCap : Image
{
    private const float Side = 26;

    public KeyCap(Key key) : base("ui/buttons#keycap")
    {
        // A digit key's own name is like "D7", so its distance from D0 is written instead: "7".
        string text = key switch
        {
            Key.Escape => "Esc",
            >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
            _ => key.ToString(),
        };
        Size = new Vector2(text.Length == 1 ? Side : 0, Side);
        Padding = new Insets(text.Length == 1 ? 0 : 8, 0) with { Bottom = 3 };
        AddChild(new Label(text, TextStyles.Caption) { Color = Theme.Ink, FontSize = 15 });
    }
}
