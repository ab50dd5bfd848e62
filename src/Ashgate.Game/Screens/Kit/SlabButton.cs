using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A glossy, coloured button with a row of content on its face.</summary>
public abstract class SlabButton : KitButton
{
    /// <summary>The height that the face is drawn for; a lower button scales its corners and lip down.</summary>
    protected const float FullHeight = 58;

    private const float Shadow = 3;
    private const float Lip = 5.5f;

    private readonly float sidePadding;

    protected SlabButton(Hue hue, Vector2 size, float sidePadding)
    {
        this.sidePadding = sidePadding;
        Size = size;
        Face = AddChild(new Image(Skin.Button(hue)) { Anchor = Anchor.Fill, Margin = new Insets(0, 0, 0, -Shadow) });
        Line = AddChild(new Row { Spacing = 7 });
    }

    public Image Face { get; }

    public Hue Hue
    {
        set => Face.Sprite = Skin.Button(value);
    }

    protected Row Line { get; }

    protected override Vector2 MeasureContent(float width)
    {
        Face.BorderScale = Height is > 0 and < FullHeight ? Height / FullHeight : 1;
        Line.Margin = new Insets(sidePadding, 0, sidePadding, Lip * Face.BorderScale);
        return base.MeasureContent(width);
    }
}
