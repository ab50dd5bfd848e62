/*
 * Records where its node has been and draws a band through those places. Each Run drops points
 * older than Seconds from the front and, while emitting, adds one at the back, so the list runs
 * from oldest to newest. Draw turns each point's age into its width and colour.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>A ribbon that follows its node through the world and fades behind it.</summary>
public sealed class Trail(EffectLayer recipe) : EffectPart(recipe)
{
    private readonly Sprite sprite = recipe.Sprite is null ? Ribbon.SoftSprite : Sprite.Load(recipe.SpritePath);
    private readonly List<(Vector3 Point, double Time)> points = new((int)(recipe.Life.Most * World.StepsPerSecond) + 4);

    /// <summary>How long a point of it lasts; 0 shows nothing.</summary>
    public float Seconds { get; set; } = recipe.Life.Most;

    /// <summary>
    /// Widths come from the scale's first and last stops alone; stops between them have no effect.
    /// </summary>
    public float StartWidth { get; set; } = recipe.Size.Most * recipe.Scale.At(0);

    public float EndWidth { get; set; } = recipe.Size.Most * recipe.Scale.At(1);

    public override bool IsStopped => !IsEmitting && points.Count == 0;

    public override IEnumerable<Sprite> Sprites => [sprite];

    private Vector3 Offset => new(Recipe.At, 0);

    public override void Clear() => points.Clear();

    private protected override void Run(float seconds)
    {
        while (points.Count > 0 && Clock - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (IsEmitting && Seconds > 0)
            points.Add((Node.ToWorld(Offset), Clock));
    }

    protected override void Draw(DrawList list, in RenderView view)
    {
        var now = ClockAt(view.Blend);
        var head = Vector3.Transform(Offset, DrawnFrame);
        var ribbon = new Ribbon(list, view, sprite);
        for (var i = 0; i < points.Count && Seconds > 0; i++)
        {
            // Zero at the newest end, one at the oldest. The clamp covers a drawn moment earlier
            // than the newest point's time.
            var share = Math.Clamp((float)(now - points[i].Time) / Seconds, 0, 1);
            var color = Recipe.Color.At(share) * Recipe.Tint;
            var way = points[Math.Min(i + 1, points.Count - 1)].Point - points[Math.Max(i - 1, 0)].Point;
            // While emitting, the newest point is replaced by the node's drawn place, so the band
            // stays joined to it between steps.
            var point = IsEmitting && i == points.Count - 1 ? head : points[i].Point;
            ribbon.To(point, way, float.Lerp(StartWidth, EndWidth, share), color with { A = color.A * Recipe.Alpha.At(share) });
        }
    }
}
