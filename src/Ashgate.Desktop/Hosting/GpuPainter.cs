using Ashgate.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ashgate.Desktop.Hosting;

/// <summary>Hands a draw list to the GPU, one call for each batch.</summary>
internal sealed class GpuPainter(GraphicsDevice device) : IDisposable
{
    private static readonly short[] QuadCorners = [0, 1, 2, 0, 2, 3];
    private static readonly short[] Indices = QuadIndices();

    /// <summary>A raster goes to its texture a band of rows at a time, through this many pixels.</summary>
    private const int StagedPixels = 1 << 16;

    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // A vertex carries its flash as z, and white fog that thickens from z = 0 to 1 turns that into the wash:
    // the stock shader does it, so none has to be compiled.
    private readonly BasicEffect effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        FogColor = Vector3.One,
        FogStart = 0,
        FogEnd = -1,
    };

    /// <summary>The texture takes only arrays, and a raster's pixels lie outside the collected heap.</summary>
    private uint[] staged = new uint[StagedPixels];

    /// <summary>Pages that the atlas drops between frames, as a load begins, give their memory back there and then.</summary>
    public void DeleteDroppedAtOnce() => Atlas.DeleteDropped = DeleteDropped;

    public void Paint(DrawList list, Engine.Color background)
    {
        var whole = new Rectangle(0, 0, (int)list.Size.X, (int)list.Size.Y);
        device.Viewport = new Viewport(whole);
        device.Clear(ClearOptions.Target, new Vector4(background.R, background.G, background.B, 1), 1, 0);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, whole.Width, whole.Height, 0, -2, 2);
        var vertices = list.Arrange();
        foreach (var batch in list.Batches)
        {
            device.BlendState = batch.Blends ? BlendState.AlphaBlend : BlendState.Opaque;
            device.ScissorRectangle = batch.Clip is { } clip
                ? new Rectangle((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height)
                : whole;
            effect.Texture = (Texture2D)batch.Page.Texture!;
            effect.FogEnabled = batch.Flashes;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                batch.FirstVertex,
                batch.QuadCount * DrawList.VerticesPerQuad,
                Indices,
                0,
                batch.QuadCount * 2,
                VertexPositionColorTexture.VertexDeclaration);
        }
    }

    /// <summary>
    /// Copies whatever has been rasterised since the last frame into its texture, and frees each raster once it is there.
    /// The textures of pages dropped since go first, so that a scene's new textures never take room beside them.
    /// </summary>
    public void Upload()
    {
        DeleteDropped();
        for (int i = 0; i < Atlas.Pages.Count; i++)
        {
            var page = Atlas.Pages[i];
            var texture = (Texture2D)(page.Texture ??= new Texture2D(device, page.Width, page.Height));
            while (page.Uploads.TryDequeue(out var upload))
            {
                var (x, y, raster) = upload;
                Copy(raster, texture, x, y);
                raster.Dispose();
            }
        }
    }

    /// <summary>
    /// Deletes the textures of dropped pages. The software driver holds those that the last painted frame drew until the next
    /// frame begins, and that may be long in coming, such as while only some frames are painted: a clear begins one at once.
    /// The next frame paints over what it clears.
    /// </summary>
    private void DeleteDropped()
    {
        if (DroppedTextures.DeleteNow(device))
        {
            device.Clear(Color.Transparent);
        }
    }

    private void Copy(Raster raster, Texture2D texture, int x, int y)
    {
        int rows = Math.Max(1, StagedPixels / raster.Width);
        if (staged.Length < rows * raster.Width)
        {
            staged = new uint[rows * raster.Width];
        }

        var pixels = raster.Pixels;
        for (int top = 0; top < raster.Height; top += rows)
        {
            int band = Math.Min(rows, raster.Height - top);
            pixels.Slice(top * raster.Width, band * raster.Width).CopyTo(staged);
            texture.SetData(0, new Rectangle(x, y + top, raster.Width, band), staged, 0, band * raster.Width);
        }
    }

    public void Dispose()
    {
        Atlas.DeleteDropped = null;
        effect.Dispose();
        clipping.Dispose();
    }

    /// <summary>Two triangles a quad, for as many quads as a batch holds; made as the first frame waits, so in a plain loop.</summary>
    private static short[] QuadIndices()
    {
        var indices = new short[DrawList.MostQuadsInBatch * QuadCorners.Length];
        for (int quad = 0, at = 0; quad < DrawList.MostQuadsInBatch; quad++)
        {
            foreach (var corner in QuadCorners)
                indices[at++] = (short)(quad * DrawList.VerticesPerQuad + corner);
        }

        return indices;
    }
}
