/*
 * Paints the whole backdrop in one Draw call, from back to front: the forest down to the horizon,
 * a ground of mortar, nine rings of stones, and a strip of grass over the seam. The forest and the
 * grass are placed in screen coordinates, while the stones are projected from the ground plane at
 * y 0. The horizon, the height on the screen of the far rim, joins the two.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Demos;

/// <summary>The place of the scenes with depth: rings of flagstones around the origin, before the forest.</summary>
public sealed class Courtyard : Renderer
{
    private const int Rings = 9;
    private const float RingWidth = 1.45f;
    private const int StonesInFirstRing = 6;
    /// <summary>
    /// Taken off each side of a stone, so the gap between two rings is 0.07.
    /// </summary>
    private const float Joint = 0.035f;

    /// <summary>The share of the forest's picture that lies above its floor.</summary>
    private const float ForestFloor = 0.71f;

    /// <summary>How deep the grass reaches into the stones, as a share of the picture's height.</summary>
    private const float VergeShare = 0.07f;

    private static readonly Color Grass = Color.Rgb(0x4f7f52);
    private static readonly Color Mortar = Color.Rgb(0x241a38);
    private static readonly Color DarkStone = Color.Rgb(0x51436f);
    private static readonly Color LightStone = Color.Rgb(0x756494);
    private static readonly Color Inlay = Color.Rgb(0xb98a55);

    private readonly Sprite forest = Sprite.Load("backdrops/forest/layers");

    private Courtyard() => Layer = RenderLayer.Backdrop;

    public static Node Create() => new(nameof(Courtyard), new Courtyard());

    /// <summary>A camera in perspective that looks at a point above the middle.</summary>
    public static Node CreateCamera(Vector3 position, float fieldOfView)
    {
        var camera = new Node("Main Camera", new Camera { FieldOfView = fieldOfView }) { LocalPosition = position };
        camera.LookAt(Vector3.UnitY);
        return camera;
    }

    protected override void Draw(DrawList list, in RenderView view)
    {
        list.Transform = Matrix3x2.Identity;
        var away = Vector3.Normalize((Camera.Main?.Node.Forward ?? Vector3.UnitZ) with { Y = 0 });
        // The rim lies 9 * 1.45 = 13.05 from the origin; its farthest point in the view's
        // direction marks where the ground ends.
        var horizon = view.Project(away * (Rings * RingWidth)).Point.Y;
        // The larger scale wins, so that the picture fills the width and also reaches the top of
        // the screen. With the horizon at 355 and a picture 1000 high, the scale is at least 0.5:
        // 71% of 500 is 355.
        var size = forest.Size * MathF.Max(list.Size.X / forest.Size.X, horizon / (forest.Size.Y * ForestFloor));
        list.Draw(forest, new Rect((list.Size.X - size.X) / 2, horizon - size.Y * ForestFloor, size.X, size.Y), Color.White);
        var verge = new Rect(0, horizon, list.Size.X, size.Y * VergeShare);
        list.Fill(verge with { Height = list.Size.Y }, Mortar);
        for (var ring = 0; ring < Rings; ring++)
        {
            // Six stones more in each ring, 6, 12, 18 and so on to 54, keep them about equally
            // wide.
            var stones = StonesInFirstRing * (ring + 1);
            // The shift of half a stone for each ring staggers the joints of neighbouring rings.
            for (var stone = 0; stone < stones; stone++)
                DrawStone(list, view, ring, MathF.Tau * (stone + ring / 2f) / stones, MathF.Tau / stones);
        }

        // Drawn after the stones, as it has to fade out over them.
        list.Fill(verge, Grass, Grass.WithAlpha(0));
    }

    private static void DrawStone(DrawList list, in RenderView view, int ring, float angle, float span)
    {
        var (inner, outer) = (ring * RingWidth + Joint, (ring + 1) * RingWidth - Joint);
        // Dividing by the radius turns the joint's width into an angle, which is exact at the
        // outer edge.
        var (from, to) = (angle + Joint / outer, angle + span - Joint / outer);
        // A scattered value from 0 to 1 that depends only on the stone's place, so a stone keeps
        // its shade from frame to frame.
        var grain = MathF.Abs(MathF.Sin(angle * 97 + ring * 13));
        var stone = Color.Lerp(Color.Lerp(DarkStone, LightStone, grain), Inlay, ring == 1 ? 0.45f : 0);
        // The mortar's share grows with the cube of the radius: halfway to the rim it is an
        // eighth.
        var (near, far) = (Shaded(stone, inner), Shaded(stone, outer));
        // A stone is left out whole if one of its corners can't be projected.
        if (CornerAt(view, inner, from, near) is { } a && CornerAt(view, outer, from, far) is { } b
            && CornerAt(view, outer, to, far) is { } c && CornerAt(view, inner, to, near) is { } d)
        {
            list.Quad(null, a, b, c, d);
        }
    }

    /// <summary>The light falls off towards the rim.</summary>
    private static Color Shaded(Color stone, float radius) => Color.Lerp(stone, Mortar, MathF.Pow(radius / (Rings * RingWidth), 3));

    private static Corner? CornerAt(in RenderView view, float radius, float angle, Color color) =>
        view.Project(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius) is { Zoom: > 0 } seen
            ? new Corner(seen.Point, Vector2.Zero, color)
            : null;
}
