namespace Ashgate.Game.Screens.Kit;

/// <summary>A glossy, coloured button with a row of content on its face.</summary>
public abstract class SlabButton : KitButton
{
    protected SlabButton(Hue hue, Vector2 size, float sidePadding)
    {
        Size = size;
        Face = AddChild(new Image(Skin.Button(hue)) { Anchor = Anchor.Fill, Margin = new Insets(0, 0, 0, -3) });
        Line = AddChild(new Row { Spacing = 7, Margin = new Insets(sidePadding, 0, sidePadding, 6) });
    }

    public Image Face { get; }

    public Hue Hue
    {
        set => Face.Sprite = Skin.Button(value);
    }

    protected Row Line { get; }
}
