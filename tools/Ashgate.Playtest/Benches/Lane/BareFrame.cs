using Ashgate.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>
/// The yardstick for drawing: MonoGame's own sprite batch, painting a frame of the game as its renderers ask for it. Every
/// quad is drawn whole, with its texture and colour, in the order drawn, with nothing left out that might show, and blended
/// only where it shows what lies under it, as the game's own batches are.
/// </summary>
/// <remarks>
/// Only what could never show is dropped beforehand, as any renderer would: quads outside the window or their clip, and
/// quads with no colour at all. The draws are worked out before the clock starts, so the batch does nothing but paint.
/// </remarks>
internal sealed class BareFrame : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly DrawList whole = new() { LeavesOutUnseen = false };
    private readonly List<SpriteDraw> draws = [];
    private Color background;

    public BareFrame(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
    }

    /// <summary>The pixels that the last frame taken paints, clipped to the window.</summary>
    public double Pixels { get; private set; }

    public int Quads => draws.Count;

    /// <summary>Composes the world's frame as the game would draw it, without leaving anything out, and readies its draws.</summary>
    public void Take(World world)
    {
        var screen = world.ScreenSize;
        whole.Reset(screen);
        var renderer = world.Get<RenderSystem>();
        renderer.Draw(whole);
        background = new Color(renderer.Background.R, renderer.Background.G, renderer.Background.B);
        draws.Clear();
        var corners = whole.Vertices.AsSpan();
        var window = new Rect(Vector2.Zero, screen);
        Pixels = 0;
        for (int quad = 0; quad < whole.QuadCount; quad++)
        {
            var quadCorners = corners.Slice(quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
            if ((quadCorners[0].Color | quadCorners[1].Color | quadCorners[2].Color | quadCorners[3].Color) == 0)
                continue;

            var (page, clip, blends) = whole.SourceOf(quad);
            var texture = page.Texture as Texture2D ?? throw new InvalidOperationException("A page of the frame has no texture.");
            var area = clip ?? window;
            draws.Add(SpriteDraw.Of(texture, quadCorners, area, blends));
            Pixels += PaintedArea.Of(quadCorners, area);
        }
    }

    public void Draw()
    {
        device.Clear(background);
        (Rect Clip, bool Blends)? state = null;
        foreach (var draw in draws)
        {
            if ((draw.Clip, draw.Blends) != state)
            {
                if (state is not null)
                    batch.End();
                state = (draw.Clip, draw.Blends);
                device.ScissorRectangle = new Rectangle((int)draw.Clip.X, (int)draw.Clip.Y, (int)draw.Clip.Width, (int)draw.Clip.Height);
                var blend = draw.Blends ? BlendState.AlphaBlend : BlendState.Opaque;
                batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.LinearClamp, DepthStencilState.None, clipping);
            }

            batch.Draw(draw.Texture, draw.Position, draw.Source, draw.Color, draw.Rotation, XnaVector2.Zero, draw.Scale, draw.Effects, 0);
        }

        if (state is not null)
            batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        clipping.Dispose();
    }

    /// <summary>One quad as the sprite batch takes it: a turned and scaled rectangle, mirrored if need be.</summary>
    private readonly record struct SpriteDraw(
        Texture2D Texture,
        XnaVector2 Position,
        Rectangle Source,
        Color Color,
        float Rotation,
        XnaVector2 Scale,
        SpriteEffects Effects,
        Rect Clip,
        bool Blends)
    {
        public static SpriteDraw Of(Texture2D texture, ReadOnlySpan<Vertex> corners, Rect clip, bool blends)
        {
            // The corner from which both edges turn anticlockwise on the screen, y down, so that no shape is mirrored.
            var (origin, across, down) = (corners[0], corners[1], corners[3]);
            if (Cross(across.Position - origin.Position, down.Position - origin.Position) < 0)
                (origin, across, down) = (corners[1], corners[0], corners[2]);

            var pageSize = new Vector2(texture.Width, texture.Height);
            var uvMin = Vector2.Min(Vector2.Min(corners[0].Uv, corners[1].Uv), Vector2.Min(corners[2].Uv, corners[3].Uv));
            var uvMax = Vector2.Max(Vector2.Max(corners[0].Uv, corners[1].Uv), Vector2.Max(corners[2].Uv, corners[3].Uv));
            var first = Vector2.Round(uvMin * pageSize);
            var size = Vector2.Max(Vector2.Round(uvMax * pageSize) - first, Vector2.One);
            var width = across.Position - origin.Position;
            var height = down.Position - origin.Position;
            var effects = (across.Uv.X < origin.Uv.X ? SpriteEffects.FlipHorizontally : SpriteEffects.None)
                | (down.Uv.Y < origin.Uv.Y ? SpriteEffects.FlipVertically : SpriteEffects.None);
            return new SpriteDraw(
                texture,
                new XnaVector2(origin.Position.X, origin.Position.Y),
                new Rectangle((int)first.X, (int)first.Y, (int)size.X, (int)size.Y),
                new Color(origin.Color),
                MathF.Atan2(width.Y, width.X),
                new XnaVector2(width.Length() / size.X, height.Length() / size.Y),
                effects,
                clip,
                blends);
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
