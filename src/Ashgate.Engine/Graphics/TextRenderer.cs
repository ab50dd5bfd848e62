namespace Ashgate.Engine.Graphics;

/// <summary>Draws a text in the world, level with its node. It stays readable when the node is mirrored.</summary>
public sealed class TextRenderer : Renderer
{
    private static readonly TextStyle DefaultStyle = new() { Outline = 3, Align = TextAlign.Center };

    private readonly TextLayout layout = new();

    public TextRenderer() => Layer = RenderLayer.Labels;

    public string Text { get; set; } = "";

    /// <summary>Its alignment says whether the text starts, centres or ends on the node.</summary>
    public TextStyle Style { get; set; } = DefaultStyle;

    /// <summary>Whether colour tags count; off for anything that a player wrote.</summary>
    public bool Tags { get; set; } = true;

    /// <summary>The room that the text takes, in design pixels.</summary>
    public Vector2 Size
    {
        get
        {
            layout.Set(Text, Style, tags: Tags);
            return layout.Size;
        }
    }

    protected override void Draw(DrawList list, in RenderView view)
    {
        if (list.Transform.GetDeterminant() < 0)
        {
            list.Transform = Matrix3x2.CreateScale(-1, 1) * list.Transform;
        }

        layout.Set(Text, Style, tags: Tags);
        layout.Draw(list, new Rect(0, -layout.Size.Y / 2, 0, layout.Size.Y));
    }
}
