using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>A soft-edged band through points, such as a chain or a beam between two actors.</summary>
public sealed class Line : Renderer
{
    public Line() => Layer = RenderLayer.Effects;

    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; } = [];

    public bool IsLocal { get; set; }

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    /// <summary>From the first point to the last.</summary>
    public Ramp<Color> Colors { get; set; } = new(Color.White);

    public override IEnumerable<Sprite> Sprites => [Ribbon.SoftSprite];

    protected override void Draw(DrawList list, in RenderView view)
    {
        var frame = IsLocal ? DrawnFrame : Matrix4x4.Identity;
        var ribbon = new Ribbon(list, view, Ribbon.SoftSprite);
        var last = Points.Count - 1;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var share = (float)i / last;
            var way = Vector3.TransformNormal(Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)], frame);
            ribbon.To(Vector3.Transform(Points[i], frame), way, float.Lerp(StartWidth, EndWidth, share), Colors.At(share));
        }
    }
}
